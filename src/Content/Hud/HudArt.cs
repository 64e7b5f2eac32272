/*
 * Draws the battle's pictures as SVG, once each, into static fields that the HUD's layouts share.
 * Several are white or pale so that the place that uses them can tint them. Mana and Coin draw
 * families of pictures from one geometry, so that members of a family can lie exactly on top of
 * each other or stand in for one another.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Hud;

/// <summary>The pictures that only the battle's screens use.</summary>
internal static class HudArt
{
    /// <summary>
    /// The border of 24 takes in the ink and gold edge, 17 high, so the edge keeps its thickness
    /// while the gradient below it stretches.
    /// </summary>
    public static readonly Picture Tray = Svg("HudTray", 64, 280,
        Box(0, 0, 64, 280, 0, Fade("#34307C", "#15123A")) + Box(0, 0, 64, 17, 0, Ink) + Box(0, 5, 64, 7, 0, "gold"),
        border: new(8, 24, 8, 4));

    /// <summary>White, to tint.</summary>
    public static readonly Picture Ring = Icons.Icon("HudRing",
        Circle(50, 50, 43.5f, "none", Stroke(12.5f)) + Circle(50, 50, 43.5f, "none", Stroke(6.5f, "#fff")));

    /// <summary>
    /// The soft stroke reaches 56 + 7 = 63 from the centre, which leaves 7 of the picture for the
    /// blur to run out before it is cut off.
    /// </summary>
    public static readonly Picture Glow = Svg("HudGlow", 140, 140,
        Circle(70, 70, 56, "none", Stroke(14, "#fff") + Blurred + Opacity(.8f)) + Circle(70, 70, 55, "none", Stroke(6, "#fff")));

    public static readonly Picture TimeLeft = Svg("HudTimeLeft", 100, 100, Circle(50, 50, 44, "none", Stroke(11, "#fff")));

    public static readonly Picture Dot = Svg("HudDot", 40, 40, Circle(20, 20, 16, "#fff", Stroke(6)));

    public static readonly Picture Endless = Svg("HudEndless", 100, 50,
        Line("M50 25C35 3 12 8 12 25S35 47 50 25S88 8 88 25S65 47 50 25", 10, "#fff"));

    public static readonly Picture Arrow = Svg("HudArrow", 64, 40, Shape("M5 4H59L32 36Z", "gold", Stroke(5)));

    public static readonly Picture Band = Svg("HudBand", 1080, 200,
        Box(0, 6, 1080, 188, 0, Fade("#FFFFFF", "#9C9CB8")) + Box(0, 14, 1080, 60, 0, "#fff", Opacity(.3f))
        + Box(0, 0, 1080, 8, 0, Ink) + Box(0, 192, 1080, 8, 0, Ink));

    public static readonly Picture CardBack = Svg("HudCardBack", 214, 246, Box(0, 0, 214, 246, 0, "dusk") + Rays(107, 123, 200)
        + Placed(72, 84, .8f, IconArt.Sun) + Placed(142, 164, .8f, IconArt.Moon));

    /// <summary>
    /// All three share one layout, so pips and glow cover the sockets exactly. A shine of 0 makes
    /// the highlight invisible on the empty sockets.
    /// </summary>
    public static readonly Picture ManaSockets = Mana("HudManaSockets", "#120F30", shine: 0);
    public static readonly Picture ManaPips = Mana("HudManaPips", "cyan", shine: .7f);
    public static readonly Picture ManaGlow = Mana("HudManaGlow", "gold", shine: .7f);

    public static readonly Picture BlueCoin = Coin(Swatch.Blue, IconArt.Sun), RedCoin = Coin(Swatch.Red, IconArt.Moon);

    /// <summary>
    /// Pips are 30 wide and repeat every 36, a fifth of the picture, so filling it by fifths cuts
    /// in the gaps: 2/5 ends at 72, between the second pip's end at 69 and the third's start at 75.
    /// Change the width, pitch or count together.
    /// </summary>
    private static Picture Mana(string name, string fill, float shine) => Svg(name, 180, 52, Repeat(5, pip =>
        Box(3 + pip * 36, 3, 30, 46, 14, fill, Stroke(3)) + Box(9 + pip * 36, 9, 8, 17, 4, "#fff", Opacity(shine))));

    /// <summary>
    /// The name of the swatch is also the fill of the inner disc, so it has to be a colour that the
    /// kit knows by name.
    /// </summary>
    private static Picture Coin(Swatch side, string emblem) => Svg($"FirstMove {side.Name}", 200, 200,
        Circle(100, 100, 94, "gold", Stroke(8)) + Circle(100, 100, 74, side.Name, Stroke(6)) + Placed(100, 100, 1.1f, emblem));
}
