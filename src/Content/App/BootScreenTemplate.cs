/*
 * Composes the boot screen from the pictures of BootArt, the island with its two champions, the
 * logo and a progress bar. Build stacks the pieces from back to front and hands the bar, its text
 * and the group to the BootScreen view, while Drifting and Twinkle add endless motion.
 */
using Duvo.Content.Figures;
using Duvo.Game.App.Boot;

namespace Duvo.Content.App;

/// <summary>The first thing that a player sees.</summary>
public static class BootScreenTemplate
{
    // Over every main screen, but under the prompts that start-up may show.
    private const int SortingOrder = (int)EViewLayer.Prompt * 1000 - 1;

    /// <summary>
    /// The order of the children is the order of depth: the island floats between the far and the
    /// near clouds. Both banks overhang the sides by 160, more than their drift of 50 and 60, so no
    /// edge comes into sight.
    /// </summary>
    public static BootScreen Build() => Template<BootScreen>(screen => Area(
            Art(BootArt.Sky).Stretched().Blocking(),
            Icon(BootArt.Beams, 3600).Pin(Anchor.Center, y: 610).Spinning(140),
            Twinkle(370, 830, 70, 2.2f),
            Twinkle(460, 190, 54, 3.1f),
            Twinkle(-250, 870, 44, 2.7f),
            Drifting(Art(BootArt.Cloudlet).Faded(.75f).Size(330, 134).Pin(Anchor.Center, -420, 90), new(46, 0), 11),
            Drifting(Art(BootArt.Cloudlet).Faded(.25f).Scaled(-1, 1).Size(260, 106).Pin(Anchor.Center, 440, 20), new(-40, 0), 13),
            Drifting(Art(BootArt.FarClouds).Stretched().Height(640).Dock(Anchor.Bottom, 90, margin: -160), new(50, 0), 16),
            Drifting(Island().Pin(Anchor.Center, y: -330), new(0, 22), 4.4f),
            Drifting(Art(BootArt.NearClouds).Stretched().Height(450).Dock(Anchor.Bottom, margin: -160), new(-60, 0), 12),
            Logo().Pin(Anchor.Center, y: 570),
            screen.barView = EmptyBar().As(out screen.progressBar).Size(800, 60).At(Anchor.Bottom, y: 130),
            Text().As(out screen.progressInfo).Size(900, 60).At(Anchor.Bottom, y: 58))
        .Having(new Canvas { SortingLayer = (int)EViewLayer.Main, SortingOrder = SortingOrder })
        .As(out screen.group));

    private static RectNode EmptyBar()
    {
        // Starts at zero so that the bar does not look complete before the first progress arrives.
        var bar = Bar(Swatch.Gold);
        bar.Part<Image>().FillAmount = 0;
        return bar;
    }

    private static RectNode Island() => Icon(IslandArt.Picture, 1000)
        .With(Champion("vudevoday", IslandArt.Stands.Day, turn: 32), Champion("vozidudinight", IslandArt.Stands.Night, turn: -32));

    /// <summary>
    /// The picture is shown at .6 of its 660 by 780. Raising its centre by 186, less than half of
    /// its height of 468, leaves its lower edge 48 under the stand.
    /// </summary>
    private static RectNode Champion(string skin, Vector2 stand, float turn) =>
        Art(FigureRoster.Of(skin).Model.FullLength(turn, 660, 780)).Size(396, 468).Pin(Anchor.Center, stand.X, stand.Y + 186);

    private static RectNode Logo() => Area(
            Icon(Surfaces.Halo, 1000).Faded(.4f).Pin(Anchor.Center, y: 110),
            Ribbon(Heading("General/Boot/tagline")).At(Anchor.Bottom, y: -66),
            Art(LogoArt.Picture))
        .Size(960, 634)
        .Animated(Machines.Playing(Clips.Once("Arrive", .7f).Scale("", (0, .6f), (.7f, 1, Ease.OutBack))));

    private static RectNode Twinkle(float x, float y, float size, float seconds) => Icon(BootArt.Twinkle, size).Pin(Anchor.Center, x, y)
        .Animated(Machines.Playing(Clips.Loop("Twinkle", seconds).Scale("", (0, 1), (seconds / 2, .35f), (seconds, 1))));

    /// <summary>
    /// Ends where it began, so the loop has no jump. The island, with 4.4 seconds, is 22 up after
    /// 2.2 and back at 4.4.
    /// </summary>
    private static RectNode Drifting(RectNode piece, Vector2 reach, float seconds) => piece.Animated(Machines.Playing(
        Clips.Loop("Drift", seconds).Slide("", (0, Vector2.Zero), (seconds / 2, reach), (seconds, Vector2.Zero))));
}
