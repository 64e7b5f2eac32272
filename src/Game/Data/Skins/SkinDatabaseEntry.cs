namespace Duvo.Game.Data;

/// <summary>One costume of a hero, worn either by day or by night.</summary>
[Content]
public sealed class SkinDatabaseEntry : IDatabaseEntry<SkinId, SkinDatabaseEntry>
{
    public SkinId Id { get; init; }

    /// <summary>The term of the skin's name.</summary>
    public string SkinName { get; init; } = "";

    public TextureId LowResStoreTexure { get; init; }

    public TextureId HighResStoreTexure { get; init; }

    public TextureId SquareIcon { get; init; }

    public AssetPath Template { get; init; } = null!;

    public EntityDefinitionId HeroEntityId { get; init; }

    public EClockCycle ClockCycle { get; init; }

    /// <summary>Whether the backend offers the skin.</summary>
    public bool IsEnable { get; set; } = true;

    /// <summary>Whether the backend lets the skin be worn.</summary>
    public bool IsPlayable { get; set; } = true;

    /// <summary>The skin's number on the backend.</summary>
    public long SkinJavaId => IdMapping.GetBackendSkinIdBySkinId(Id);

    public SkinDatabaseEntry Value => this;
}
