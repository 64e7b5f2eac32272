namespace Duvo.Content.Clan.Screens;

/// <summary>What the clan area's screens share.</summary>
public static class ClanPieces
{
    public const float TabBarHeight = 150;

    /// <summary>Where the room under the top bar and the clan's tab bar begins.</summary>
    public const float TabTop = Theme.TopBarHeight + TabBarHeight;

    /// <summary>The bars that stand over every screen of the clan area: the menu's two and the clan's tabs.</summary>
    public static EScreen[] AreaBars => [.. ScreenRegistration.MenuBars, EScreen.ClanNavigationAuxiliary];

    /// <summary>The room of a clan area screen, between its bars.</summary>
    public static RectNode AreaPage(params IEnumerable<RectNode?> content) =>
        Page(content).Pad(Theme.Margin, TabTop + Theme.Gap, Theme.Margin, Theme.NavigationHeight + Theme.Gap);
}
