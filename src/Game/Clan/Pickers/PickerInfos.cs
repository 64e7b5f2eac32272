namespace Duvo.Game.Clan.Pickers;

public delegate void GuildBannerSelectionCallback(GuildBannerDefinition banner);

public delegate void GuildLocationSelectionCallback(GuildLocationDefinition location);

/// <summary>Whom to tell which banner was picked, and the one the clan flies so far, which the picker marks.</summary>
public sealed class ClanBannerPromptControllerInfo : IScreenControllerInfo
{
    public GuildBannerSelectionCallback? Callback { get; init; }

    /// <summary>Invalid when no banner is marked.</summary>
    public GuildBannerId CurrentBanner { get; init; } = GuildBannerId.Invalid;
}

/// <summary>Whom to tell which location was picked, the one chosen so far, and whether "any location" may be picked.</summary>
public sealed class ClanLocationPromptControllerInfo : IScreenControllerInfo
{
    public GuildLocationSelectionCallback? Callback { get; init; }

    public GuildLocationDefinition CurrentLocation { get; init; } = new();

    public bool IsSearch { get; init; }
}
