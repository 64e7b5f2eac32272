namespace Duvo.Server.Clans;

/// <summary>A guild's stored row.</summary>
/// <param name="Trophies">Won towards this week's objective.</param>
/// <param name="Donations">The cards given this week.</param>
public sealed record Guild(
    long Id, string Name, string Description, int Icon, GuildType Type, int MinimumTrophies, int Location, int Trophies, int Donations);

/// <summary>A player in a guild.</summary>
/// <param name="UnlockAt">From when they take part in the weekly objective, in milliseconds.</param>
public sealed record Member(
    long UserId, long GuildId, string Name, GuildRank Rank, int Trophies, int Contribution, bool HasChest, long UnlockAt, bool IsBot);
