using Duvo.Contracts.Rooms;

namespace Duvo.Game.Match.PreGame;

/// <summary>How one kind of match is searched for.</summary>
internal interface IMatchmakingInfo
{
    int Tier { get; }

    /// <summary>Seconds for which a room of our own waits for a human.</summary>
    int WaitBeforeBot { get; }

    /// <summary>None for the kinds that go straight to a room of their own.</summary>
    JoinRoomInfo? JoinRoomInfo { get; }

    RoomOptions CreateRoomOptions();
}

/// <summary>How others' rooms are looked for: so many attempts spread over so many milliseconds, each with a new filter.</summary>
internal sealed record JoinRoomInfo(int Timeout, int JoinAttemptCount, Func<RoomFilter> SqlQuery);

/// <summary>A ranked match, against a player of the same tier and like trophies, or else a bot.</summary>
internal sealed class StandardMatchmakingInfo(int tier, int trophies, MatchmakingRule rules) : IMatchmakingInfo
{
    private readonly TrophyBound bounds = new(rules, trophies);

    public int Tier => tier;
    public int WaitBeforeBot => rules.WaitBeforeBot;
    public JoinRoomInfo JoinRoomInfo => new(rules.TimeOut * 1000, rules.MaxIteration, BuildSqlQuery);

    public RoomOptions CreateRoomOptions()
    {
        var botWait = (int)(WaitBeforeBot * Rng.Range(0.5f, 1.25f));
        return new RoomOptions(PluginName.StandardMatch, MaxPlayers: 2, IsOpen: true, rules.EmptyRoomTTL, tier, trophies, $"{botWait}");
    }

    private RoomFilter BuildSqlQuery()
    {
        bounds.Next(Time.RealTime);
        return new RoomFilter(tier, bounds.LowerTrophyBound, bounds.UpperTrophyBound);
    }
}

/// <summary>The first game, in a closed room against the scripted opponent.</summary>
internal class TutorialMatchmakingInfo(string plugin = PluginName.FtueMatch) : IMatchmakingInfo
{
    public int Tier => 0;
    public int WaitBeforeBot => 2;
    public JoinRoomInfo? JoinRoomInfo => null;

    public RoomOptions CreateRoomOptions() =>
        new(plugin, MaxPlayers: 1, IsOpen: false, EmptyRoomTtl: 1000, Tier, Trophies: 0, BotWait: "0");
}

/// <summary>A training battle, in a closed room against a bot.</summary>
internal sealed class TrainingMatchmakingInfo() : TutorialMatchmakingInfo(PluginName.TrainingMatch);
