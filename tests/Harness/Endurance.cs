using System.Diagnostics;

namespace Duvo.Harness;

/// <summary>Match after match in one run of the game, and what the game still holds at the hub after each of them.</summary>
public static class Endurance
{
    /// <summary>What a player's game holds: its nodes and tasks, and the memory of the whole process, in megabytes.</summary>
    public readonly record struct Footprint(int Nodes, int Tasks, double Managed, double Resident)
    {
        public override string ToString() => $"{Nodes} nodes, {Tasks} tasks, {Managed:0.0} MB managed, {Resident:0} MB resident";
    }

    /// <summary>A bot match of a few turns that the player gives up, then the way back to the hub, which is left to settle.</summary>
    public static void PlayShortBotMatch(this Player player, int turns = 2)
    {
        var match = player.StartBotMatch();
        for (var turn = 0; turn < turns && !match.IsOver; turn++)
            match.EndTurn();
        if (match.IsOver)
            match.WaitForEnding();
        else
            match.Forfeit();
        match.Leave();
        player.Hub();
        player.Run(5);
    }

    public static Footprint Measure(this Player player)
    {
        player.Focus();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var self = Process.GetCurrentProcess();
        return new(
            Scenes.AllNodes(includeInactive: true).Count(), HostTasks.Alive.Count(), GC.GetTotalMemory(forceFullCollection: true) / 1e6,
            self.WorkingSet64 / 1e6);
    }
}
