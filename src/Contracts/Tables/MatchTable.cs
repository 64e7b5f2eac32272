namespace Duvo.Contracts.Tables;

/// <summary>What a side brings to a match, by the backend's numbers. Skills are the active ability, then the passive one.</summary>
public sealed record Loadout(int Hero, long DaySkin, long NightSkin, int[] Skills, int[] Cards, int[] Hirelings);

/// <summary>A battle that is the same for everyone. Without a loadout of its own, the player brings their preset.</summary>
/// <param name="FirstHour">Where the day and night clock stands at the first turn, in turns from dawn.</param>
public sealed record ScriptedBattle(string Map, Loadout Bot, Loadout? Player = null, int FirstHour = 0);

/// <summary>The numbers by which rooms run matches and pay for them.</summary>
public sealed record MatchTable
{
    /// <summary>In milliseconds, of which the last four seconds are locked and not shown.</summary>
    public required int TurnTime { get; init; }

    /// <summary>Turns in one whole day and night.</summary>
    public required int ClockCycleLength { get; init; }

    public required int StartMana { get; init; }
    public required int MaxMana { get; init; }
    public required int HandSize { get; init; }

    /// <summary>Turns between two things appearing on the board.</summary>
    public required int PickupInterval { get; init; }

    public required int MostPickups { get; init; }

    /// <summary>The entity definition that is a sun gem by day and a moon gem by night.</summary>
    public required string Gem { get; init; }

    public required string[] Potions { get; init; }

    /// <summary>The map of each tier, by tier number.</summary>
    public required Dictionary<int, string> Maps { get; init; }

    public required Loadout[] Bots { get; init; }
    public required ScriptedBattle Tutorial { get; init; }
    public required ScriptedBattle[] Training { get; init; }

    public required int WinTrophies { get; init; }
    public required int LossTrophies { get; init; }
    public required int WinCoins { get; init; }
    public required int LossCoins { get; init; }
}
