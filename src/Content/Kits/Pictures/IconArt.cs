/*
 * Composes small pictures as SVG markup by joining the strings that SvgKit's helpers return. The
 * order of the joins matters, because SVG paints later elements over earlier ones: outlined bodies
 * come first, details and highlights last. Coordinates are absolute in the 100-unit box, so parts
 * that touch must be moved together. Pictures are expression-bodied properties that build their
 * string again on each read, and some reuse others or the helpers at the end of the class, so a
 * change there shows in several pictures.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Kits.Pictures;

/// <summary>The game's emblems, each in a 100-unit box, ready to be <see cref="Placed"/> in larger pictures.</summary>
public static class IconArt
{
    /// <summary>
    /// The dark disc is 3 units wider and sits 4 lower than the gold face. The tops nearly meet, at
    /// 12 and 11, but the bottoms are at 94 and 87, and those 7 units show as the coin's thickness.
    /// </summary>
    public static string Coin => Circle(50, 53, 41, "#C4620C", Inked) + Circle(50, 49, 38, "gold")
        + Circle(50, 49, 27, "#F5A01A", Stroke(3, "#D0740E")) + Shape(Star(50, 49, 8, 22, 12), "#FFF08A") + Sparkle(26, 24, 13);

    public static string Vudizura =>
        Shape("M27 14H73L94 40L50 90L6 40Z", "pink", Inked) + Shape("M10 40H90L50 85Z", "#B81878", Opacity(.4f))
        + Shape("M33 40L50 17L67 40L50 84Z", "#FFC4EC", Opacity(.65f)) + Sparkle(28, 28, 13);

    public static string Sun => Shape(Star(50, 50, 10, 46, 32), "#FF9A1F", Inked) + Circle(50, 50, 26, "gold", Stroke(3, "#C4620C"))
        + Shine("M34 45Q38 33 50 32");

    /// <summary>
    /// Two arcs between the same end points make the crescent; the large-arc flag sends the first
    /// the long way round. The ends are about 63 units apart, so the inner radius of 33 only just
    /// spans them. Under about 31.5, SVG would enlarge the radius by itself and the shape would
    /// stop following the number.
    /// </summary>
    public static string Moon => Shape("M56 9A42 42 0 1 0 90 62A33 33 0 0 1 56 9Z", "steel", Inked) + Circle(32, 60, 6, "#93A2D8")
        + Circle(50, 77, 4, "#93A2D8") + Shape(Star(76, 30, 4, 17, 6), "gold", Stroke(3));

    public static string SunGem => Gem("gold", "#F07A14") + Shape(Star(50, 51, 8, 21, 13), "#FFF6B8") + Circle(50, 51, 10, "#FFC531");

    public static string MoonGem => Gem("violet", "#46209E") + Shape("M53 33A18 18 0 1 0 68 56A14 14 0 0 1 53 33Z", "#E8F0FF");

    /// <summary>
    /// The blades run out to y = -6, beyond the box, and rely on the .62 scale: about 56 units from
    /// the centre become 35, inside the orb's radius of 42. The small circle comes after them to
    /// cover the point where they meet.
    /// </summary>
    public static string Orb => Circle(50, 50, 42, Glow("#C8FFF4", "#2ED0C8", "#2040B8"), Inked)
        + Repeat(3, i => Placed(50, 50, .62f, Shape("M50 50Q78 30 56 -6Q98 30 50 50Z", "#fff", Opacity(.6f)), i * 120))
        + Circle(50, 50, 22, "halo") + Shine("M21 42Q26 24 43 19");

    public static string Mana => Shape("M50 4L90 27V73L50 96L10 73V27Z", "cyan", Inked) + Shape("M50 22L75 36V64L50 78L25 64V36Z", "blue")
        + Shape("M50 8L50 22L25 36L14 29Z", "#fff", Opacity(.75f)) + Shape("M50 92V78L75 64L86 71Z", "#1A48B0", Opacity(.6f));

    /// <summary>
    /// The handles come first so that the cup hides their inner ends. Only the left one is written.
    /// </summary>
    public static string Trophy => Mirrored(InkedLine("M26 22H10Q10 50 32 52", 4, "#FFB82A"))
        + Shape("M24 10H76Q78 56 57 64V76H70V92H30V76H43V64Q22 56 24 10Z", "gold", Inked) + Shape(Star(50, 35, 5, 15, 7), "#fff");

    public static string Xp => Shape(Star(50, 50, 8, 47, 36), "blue", Inked) + Circle(50, 50, 28, "#2A7AE8", Stroke(3, "#9CE0FF"));

    /// <summary>
    /// A five-pointed star with a tip up reaches 46 above its centre but only about 37 below it.
    /// The centre at y = 54 evens that out, from 8 to about 91.
    /// </summary>
    public static string GoldStar =>
        Shape(Star(50, 54, 5, 46, 24), "gold", Inked) + Shape(Star(50, 54, 5, 26, 13), "#FFF6B8", Opacity(.7f));

    /// <summary>The place of a star not yet earned: a hollow outline that no one takes for a gold one.</summary>
    public static string EmptyStar => Shape(Star(50, 54, 5, 42, 22), "none", Stroke(7, "#5A3410") + Opacity(.6f));

    public static string Crown => Shape("M8 26L31 48L50 14L69 48L92 26L82 84H18Z", "gold", Inked) + Box(22, 70, 56, 11, 2, "#E07C10")
        + Shape("M50 42L59 54L50 66L41 54Z", "red", Stroke(3));

    /// <summary>
    /// The guard spans y = 63 to 74 and is drawn after the blade, which ends at 66, and the grip,
    /// which starts at 70, so it hides both joins. The pommel covers the grip's lower end in the
    /// same way.
    /// </summary>
    public static string Sword => Shape("M50 3L61 16L58 66H42L39 16Z", "steel", Inked)
        + Shape("M50 8L58 17L55 63H50Z", "#8FA2D4", Opacity(.55f)) + Box(45, 70, 10, 20, 3, "#9A5B34", Inked)
        + Box(29, 63, 42, 11, 5, "gold", Inked) + Circle(50, 91, 6, "gold", Inked);

    /// <summary>
    /// The scale above 1 fits only because of the turn: the sword's 94 units become about 103, too
    /// long for the box when upright, but about 77 high at 42 degrees.
    /// </summary>
    public static string Swords => Placed(50, 50, 1.1f, Sword, 42) + Placed(50, 50, 1.1f, Sword, -42);

    public static string Heart => Shape("M50 90Q6 60 6 35A23 23 0 0 1 50 26A23 23 0 0 1 94 35Q94 60 50 90Z", "red", Inked)
        + Shine("M18 36Q19 25 30 24");

    public static string Boot => Shape("M24 14H58V50Q90 54 91 74V87H20Z", "wood", Inked) + Box(18, 9, 46, 17, 6, "cream", Inked)
        + Box(17, 77, 77, 12, 5, "gold", Inked) + Line("M46 38H56M47 50H57", 4, "#FFE8B0");

    public static string Target => Circle(50, 50, 42, "red", Inked) + Circle(50, 50, 29, "#fff") + Circle(50, 50, 18, "red")
        + Circle(50, 50, 7, "#fff");

    public static string Area => Shape("M35 6H65V35H94V65H65V94H35V65H6V35H35Z", "cyan", Inked) + Box(37, 37, 26, 26, 4, "gold", Stroke(4));

    /// <summary>
    /// Both stars have nine points and one centre, so their tips line up. That keeps the gold tips,
    /// at 28, within the red although its notches go in to 27.
    /// </summary>
    public static string Burst => Shape(Star(50, 50, 9, 47, 27), "red", Inked) + Shape(Star(50, 50, 9, 28, 15), "gold");

    public static string Heal => Cross("green") + Shine("M44 20V36");

    public static string Bolt => Shape("M44 5L18 56H43L34 95L84 38H56L72 5Z", "gold", Inked);

    /// <summary>
    /// The nose stays outside the mirrored part because it is already symmetrical about x = 50.
    /// </summary>
    public static string Skull => Shape("M50 8Q90 8 90 46Q90 64 73 70V90H27V70Q10 64 10 46Q10 8 50 8Z", "steel", Inked)
        + Mirrored(Circle(33, 48, 11, Ink) + Line("M42 78V88", 4, Ink)) + Shape("M50 57L56 68H44Z", Ink);

    public static string Hourglass => Shape("M26 14H74Q74 42 56 50Q74 58 74 86H26Q26 58 44 50Q26 42 26 14Z", "#D8F4FF", Inked)
        + Shape("M34 30H66Q62 42 50 47Q38 42 34 30ZM31 82Q36 66 50 62Q64 66 69 82Z", "gold")
        + Box(18, 6, 64, 12, 5, "wood", Inked) + Box(18, 82, 64, 12, 5, "wood", Inked);

    public static string Clock => Circle(50, 50, 42, "gold", Inked) + Circle(50, 50, 31, "#fff", Stroke(3))
        + Line("M50 30V51L64 60", 7, Ink);

    /// <summary>
    /// The shackle ends at y = 46, behind the body that starts at 43, so its open ends don't show.
    /// </summary>
    public static string Lock => InkedLine("M32 46V32A18 18 0 0 1 68 32V46", 8, "#C8D4F0") + Box(17, 43, 66, 49, 11, "gold", Inked)
        + Circle(50, 62, 8, Ink) + Line("M50 64V78", 7, Ink);

    /// <summary>
    /// The front card's three parts are joined before they are placed, so that one turn of 12
    /// degrees keeps them aligned.
    /// </summary>
    public static string Cards => Placed(36, 52, 1, Box(26, 16, 48, 68, 8, "violet", Inked), -18) + Placed(62, 50, 1,
        Box(24, 14, 52, 72, 8, "cream", Inked) + Box(31, 21, 38, 58, 4, "blue") + Shape(Star(50, 50, 8, 18, 10), "gold"), 12);

    public static string Shop => Box(17, 40, 66, 50, 5, "cream", Inked) + Box(27, 60, 20, 27, 3, "#8A4B2A") + Box(54, 60, 20, 16, 3, "cyan")
        + Shape("M18 13H82L94 42Q84 58 72 45Q61 58 50 45Q39 58 28 45Q16 58 6 42Z", "red", Inked)
        + Shape("M35 16H50V43Q39 54 29 43ZM66 16H80L90 42Q83 53 73 43Z", "#fff");

    public static string Shield => Shape("M50 6Q68 18 88 16Q92 72 50 95Q8 72 12 16Q32 18 50 6Z", "gold", Inked)
        + Shape("M50 18Q64 26 78 26Q78 66 50 84Q22 66 22 26Q36 26 50 18Z", "blue") + Shape(Star(50, 50, 5, 21, 10), "#fff");

    public static string Scroll => Box(20, 14, 60, 72, 4, "cream", Inked) + Box(11, 8, 78, 17, 8, "cream", Inked)
        + Box(11, 76, 78, 17, 8, "cream", Inked) + Line("M32 39H68M32 51H60M32 63H50", 5, "#B07A40") + Circle(73, 67, 14, "red", Inked);

    public static string Helmet => Shape("M44 26Q36 2 66 5Q56 14 58 26Z", "red", Inked)
        + Shape("M50 20Q86 20 86 58V84L60 93V66H40V93L14 84V58Q14 20 50 20Z", "steel", Inked)
        + Shape("M26 52H74V62L58 68V88H42V68L26 62Z", Ink) + Box(45, 23, 10, 38, 4, "gold", Stroke(3));

    public static string Paw => Shape("M50 46Q64 46 76 68Q84 92 62 89Q50 85 38 89Q16 92 24 68Q36 46 50 46Z", "gold", Inked)
        + Mirrored(Ellipse(36, 24, 11, 15, "gold", Inked) + Ellipse(15, 47, 10, 13, "gold", Inked));

    /// <summary>
    /// The lid's seam must follow the straps to cross them, and the lock must follow the seam to
    /// interrupt it.
    /// </summary>
    public static string Chest => Shape("M8 46Q8 16 30 16H70Q92 16 92 46V86H8Z", "wood", Inked)
        + Mirrored(Box(20, 16, 12, 70, 2, "gold", Stroke(4))) + Line("M8 48H92", 6, Ink) + Box(39, 38, 22, 26, 6, "gold", Stroke(5))
        + Circle(50, 51, 4, Ink);

    public static string Gift => Mirrored(Shape("M50 30Q20 32 24 15Q34 0 50 30Z", "gold", Inked)) + Box(16, 44, 68, 47, 5, "red", Inked)
        + Box(9, 30, 82, 20, 5, "red", Inked) + Box(41, 30, 18, 61, 1, "gold", Stroke(4));

    /// <summary>
    /// The steps share a floor at y = 91, as in 58 + 33, 68 + 23 and 46 + 45. To change a height,
    /// change the top by the same amount.
    /// </summary>
    public static string Podium => Box(6, 58, 30, 33, 3, "steel", Inked) + Box(64, 68, 30, 23, 3, "wood", Inked)
        + Box(34, 46, 32, 45, 3, "gold", Inked) + Shape(Star(50, 24, 5, 19, 10), "gold", Stroke(5));

    /// <summary>
    /// Each T mirrors the control point before it: (42, 6) about (56, 16) gives (70, 26). Moving
    /// one control point therefore bends both halves of that edge.
    /// </summary>
    public static string Flag => InkedLine("M20 10V90", 5, "#C8D4F0")
        + Shape("M24 14Q42 6 56 16T90 16V56Q72 66 56 56T24 54Z", "red", Inked);

    public static string Warning => Shape("M50 9L94 87H6Z", "gold", Inked) + Line("M50 38V60", 10, Ink) + Circle(50, 75, 5.5f, Ink);

    public static string Upgrade => Shape("M50 6L90 50H68V92H32V50H10Z", "green", Inked) + Shine("M30 42L48 22");

    /// <summary>A snowflake on ice: being frozen, which the cards show without the interface's padlock.</summary>
    public static string Frost => Circle(50, 50, 44, Glow("#E8FDFF", "#5CC8FF", "#1A48B0"), Inked)
        + Repeat(3, i => Placed(50, 50, .72f, Line("M50 4V96M50 24L36 12M50 24L64 12M50 76L36 88M50 76L64 88", 10, "#fff"), i * 60));

    /// <summary>The jaws of a sprung trap, which the cards show without the interface's warning sign.</summary>
    public static string Trap => Shape("M8 58Q50 6 92 58Z", "steel", Inked)
        + Shape("M18 56L26 40L34 54L42 34L50 52L58 34L66 54L74 40L82 56Z", "#fff", Stroke(4))
        + Box(10, 58, 80, 14, 6, "#8A4B2A", Inked) + Circle(50, 65, 5, "gold");

    /// <summary>Roots gripping the ground.</summary>
    public static string Roots => Shape("M8 40H92V58H8Z", "wood", Inked)
        + InkedLine("M30 56Q26 74 12 86M50 56Q52 76 44 92M70 56Q76 72 90 82", 7, "#D08A48") + Line("M14 46H86", 4, "#fff", Opacity(.35f));

    /// <summary>What the interface says with its own symbols, which no card's or ability's picture may borrow.</summary>
    public static IReadOnlyList<string> InterfaceSymbols => [Lock, Warning, Upgrade];

    public static string Smile => Circle(50, 50, 42, "gold", Inked) + Mirrored(Ellipse(36, 40, 5, 8, Ink))
        + Shape("M28 57H72Q68 78 50 78Q32 78 28 57Z", Ink) + Ellipse(50, 72, 10, 4.5f, "#FF7D6B");

    /// <summary>
    /// The cuff starts at y = 81 and is drawn last, to cover the wrist's edge at 84.
    /// </summary>
    public static string Hand => Shape("M34 14A9 9 0 0 1 52 14V38Q62 32 66 42Q76 38 79 48Q90 46 90 58Q90 76 80 84H42L15 57Q16 42 34 55Z",
        Fade("#FFFFFF", "#D8E0F8"), Inked) + Line("M52 40V52M66 44V54M79 50V57", 3.5f, Ink) + Box(38, 81, 46, 14, 5, "blue", Inked);

    internal static string Cross(string fill) => Shape("M36 10H64V36H90V64H64V90H36V64H10V36H36Z", fill, Inked);

    /// <summary>
    /// The core is partly transparent, so the fill tints it. Callers add their symbol afterwards,
    /// and it should fit the core, which spans x = 26 to 74 and y = 20 to 82.
    /// </summary>
    private static string Gem(string fill, string core) => Shape("M50 4L86 26V72L50 96L14 72V26Z", fill, Inked)
        + Shape("M50 20L74 34V66L50 82L26 66V34Z", core, Opacity(.75f)) + Shape("M50 8V20L26 34L18 28Z", "#fff", Opacity(.7f));

    /// <summary>
    /// Takes an open path, to be stroked: one such as "M44 20V36" encloses no area and would vanish
    /// as a fill.
    /// </summary>
    private static string Shine(string path) => Line(path, 5, "#fff", Opacity(.85f));
}
