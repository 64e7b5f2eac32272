namespace Duvo.Server.Rooms.Matches;

/// <summary>What sets the three kinds of room apart.</summary>
internal sealed record MatchKind(EBattleType BattleType)
{
    /// <summary>Only a ranked room seats a second human, and only there is anyone hurried to be ready.</summary>
    public bool IsRanked => BattleType == EBattleType.Default;

    /// <summary>The first game has no clock and no luck: its steps expect certain cards and tiles.</summary>
    public bool IsScripted => BattleType == EBattleType.Tutorial;

    public static MatchKind? Named(string plugin) => plugin switch
    {
        PluginName.StandardMatch => new(EBattleType.Default),
        PluginName.TrainingMatch => new(EBattleType.Training),
        PluginName.FtueMatch => new(EBattleType.Tutorial),
        _ => null,
    };
}
