using MessagePack;

namespace Duvo.Contracts.Match.Properties;

/// <summary>What stays fixed about one player for the whole match.</summary>
[MessagePackObject]
public sealed class PlayerStaticInfo
{
    [Key(0)] public EntityDefinitionId heroId;
    [Key(1)] public BoardSideId boardSide;
    [Key(2)] public SkinId daySkin;
    [Key(3)] public SkinId nightSkin;
    [Key(4)] public PlayerId playerId;
    [Key(5)] public SpellId[] cards = null!;
    [Key(6)] public string name = null!;

    /// <summary>The order numbers of the hero's abilities.</summary>
    [Key(7)] public int[] abilities = null!;

    [Key(8)] public SpellId[] minions = null!;
    [Key(9)] public int trophy;
    [Key(10)] public string clanName = null!;
    [Key(11)] public sbyte level;
    [Key(12)] public sbyte tier;

    /// <summary>Sets how well a bot plays against this player.</summary>
    [Key(13)] public int victoryScore;
}
