using Duvo.Content.Clan.Screens;

namespace Duvo.Content.Clan.Board;

/// <summary>What the clan's members' screens and the friends tab are made of.</summary>
public static class ClanBoardPieces
{
    public static EScreen[] Bars => ClanPieces.AreaBars;

    /// <summary>The room between the bars.</summary>
    public static RectNode TabPage(params IEnumerable<RectNode?> content) =>
        Page(content).Pad(16, ClanPieces.TabTop + 12, 16, Theme.NavigationHeight + 10);

    /// <summary>A line with a name that a player chose: it never wraps, and shrinks before it is cut.</summary>
    public static RectNode PlayerName(float size = Theme.TextSize) =>
        Text().Literal().FontSize(size).Align(Anchor.Left).Set<Label>(label => label.minScale = .5f).Wide();

    /// <summary>The green dot of a player who is online.</summary>
    public static RectNode OnlineDot(float size = 30) => Icon(Surfaces.Disc(Swatch.Green), size);

    /// <summary>A count in a red disc on a button's corner.</summary>
    public static RectNode CornerCount(out Label count) =>
        Badge(Text().FontSize(30).As(out count)).Popping().Pin(Anchor.TopRight, -10, -10);
}
