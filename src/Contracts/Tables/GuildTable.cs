namespace Duvo.Contracts.Tables;

/// <summary>The limits, prices and rewards of guilds, and the guilds that bots run.</summary>
public sealed record GuildTable
{
    public const int LongestName = 20, LongestDescription = 120;

    public required int CreateCost { get; init; }

    public required int CreateMinLevel { get; init; }

    public required int MaxMembers { get; init; }

    public required int MaxOfficers { get; init; }

    public required int MaxHistoryEvents { get; init; }

    public required int MaxChatMessages { get; init; }

    /// <summary>The most trophies that a guild may ask of its applicants.</summary>
    public required int MaxRankPoints { get; init; }

    /// <summary>Locations are numbered from 1.</summary>
    public required int Locations { get; init; }

    /// <summary>The trophies that the members must win in a week for the chest.</summary>
    public required int Objective { get; init; }

    /// <summary>How long a player who was refused or kicked must wait to ask that guild again.</summary>
    public required TimeSpan Ban { get; init; }

    public required TimeSpan RequestCooldown { get; init; }

    /// <summary>One row for each rarity that can be asked for.</summary>
    public required CardGiftRow[] Gifts { get; init; }

    /// <summary>By tier, the first tier first.</summary>
    public required int[] DailyGifts { get; init; }

    public required BotGuildRow[] BotGuilds { get; init; }
}

/// <summary>How many copies a request asks for, and what giving one pays.</summary>
public sealed record CardGiftRow(CardRarity Rarity, int Copies, int Coins, int Xp);

/// <summary>A guild of bots. Its lines are in its own language, with "{0}" for a player's name.</summary>
public sealed record BotGuildRow(string Name, string Description, int Banner, int Location, int Members, int Trophies, BotLines Lines)
{
    public GuildType Type { get; init; }

    public int MinimumTrophies { get; init; }
}

/// <summary>What the bots of one language say in the chat.</summary>
public sealed record BotLines(string[] Greetings, string[] Thanks, string[] SmallTalk);
