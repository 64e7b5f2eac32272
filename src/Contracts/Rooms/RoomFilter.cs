namespace Duvo.Contracts.Rooms;

/// <summary>Which rooms a player will join. Its text looks like SQL but has this one shape and is never run as SQL.</summary>
public readonly record struct RoomFilter(int Tier, int MinTrophies, int MaxTrophies)
{
    /// <summary>The lobby that all rooms are listed in.</summary>
    public const string Lobby = "Ranked";

    public static bool TryParse(string text, out RoomFilter filter)
    {
        if (text.Split(' ') is ["C0", "=", var c0, "AND", "C1", "BETWEEN", var low, "AND", var high]
            && int.TryParse(c0, out var tier) && int.TryParse(low, out var min) && int.TryParse(high, out var max))
        {
            filter = new RoomFilter(tier, min, max);
            return true;
        }

        filter = default;
        return false;
    }

    public bool Accepts(RoomOptions room) => room.Tier == Tier && room.Trophies >= MinTrophies && room.Trophies <= MaxTrophies;

    public override string ToString() => $"C0 = {Tier} AND C1 BETWEEN {MinTrophies} AND {MaxTrophies}";
}
