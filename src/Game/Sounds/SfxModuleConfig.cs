namespace Duvo.Game.Sounds;

/// <summary>The table of character sounds. Of several rows for the same event, the first wins.</summary>
public sealed class SfxModuleConfig : Asset, IUnchanging
{
    public SfxData[] SfxData { get; init; } = [];
}

/// <summary>The sound that one character makes at one event.</summary>
[Content]
public sealed class SfxData
{
    public VoEventId EventId { get; init; }

    public EntityDefinitionId EntityDefinitionId { get; init; }

    /// <summary>The spell that a cast row is for.</summary>
    public SpellId SpellId { get; init; } = SpellId.Invalid;

    public SoundId SoundId { get; init; } = SoundId.Invalid;
}
