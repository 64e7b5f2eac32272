namespace Duvo.Game.Data.Databases;

/// <summary>One trophy tier: its name, its icons and the map it is played on.</summary>
[Content]
public sealed class TierEntry : IDatabaseEntry<TierId, TierEntry>
{
    /// <summary>The tier's number as the backend counts tiers.</summary>
    public int RawId { get; init; }

    public TierId Id { get; init; } = TierId.Invalid;
    public MapId MapId { get; init; } = MapId.Invalid;
    public string TitleLocId { get; init; } = "";
    public TextureId LowResIconId { get; init; } = TextureId.Invalid;
    public TextureId HighResIconId { get; init; } = TextureId.Invalid;

    TierEntry IDatabaseEntry<TierId, TierEntry>.Value => this;
}
