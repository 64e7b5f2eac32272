/*
 * Builds the emblems as fragments of SVG markup, which BannerArt puts in the middle of a cloth and
 * scales. Later pieces paint over earlier ones, so the order of the joined strings decides what
 * hides what. An outline that is drawn more than once is kept at the end of the class, so that its
 * passes stay aligned. Each emblem is put together anew whenever it is read.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Clan;

/// <summary>The emblems that only banners use, each in a 100-unit box.</summary>
internal static class BannerEmblems
{
    public static string Flame => Shape("M52 4Q56 26 70 38Q74 30 74 22Q92 46 86 68Q78 94 50 94Q20 94 14 66Q12 46 28 30Q30 42 36 44Q34 20 52 4Z",
        Fade("#FFB040", "#F04828"), Inked) + Shape("M52 44Q56 58 66 66Q72 86 50 88Q30 86 34 70Q38 74 42 72Q40 56 52 44Z", "#FFF08A");

    /// <summary>
    /// One arm is turned in steps of 60 degrees. All the dark arms come before the light ones, or
    /// the ink of a later arm would cross the light of an earlier one. Widths 17 and 7 leave 5
    /// units of ink on each side.
    /// </summary>
    public static string Snowflake => Repeat(6, i => Placed(50, 50, 1, Line(SnowArm, 17, Ink), i * 60))
        + Repeat(6, i => Placed(50, 50, 1, Line(SnowArm, 7, "#EAFBFF"), i * 60)) + Shape(Star(50, 50, 6, 14, 9), "cyan");

    public static string Oak => Shape("M42 56H58Q56 82 70 93H30Q44 82 42 56Z", "wood", Inked)
        + Shape("M26 66A19 19 0 0 1 22 29A20 20 0 0 1 50 12A20 20 0 0 1 78 29A19 19 0 0 1 74 66Q50 72 26 66Z", "green", Inked)
        + Circle(34, 46, 5, "#FF5A68") + Circle(56, 30, 5, "#FF5A68") + Circle(68, 52, 5, "#FF5A68");

    /// <summary>
    /// The flukes go between the wide pass and the narrow one, so the light body lies over their
    /// inner ends.
    /// </summary>
    public static string Anchor => Line(AnchorBody, 20, Ink) + Circle(50, 15, 9, "none", Stroke(17))
        + Mirrored(Sticker("M7 70L13 50L29 63Z", "steel")) + Line(AnchorBody, 9, "#E4ECFF") + Circle(50, 15, 9, "none", Stroke(6, "#FFD040"));

    public static string Toadstool => Shape("M35 52H65Q74 92 50 92Q26 92 35 52Z", "cream", Inked)
        + Shape("M6 52Q10 8 50 8Q90 8 94 52Q50 68 6 52Z", "red", Inked) + Circle(30, 34, 8, "#fff") + Circle(56, 23, 7, "#fff")
        + Circle(74, 42, 7, "#fff") + Circle(50, 46, 5, "#fff") + Mirrored(Ellipse(43, 74, 2.5f, 4, Ink));

    /// <summary>
    /// The door's arc has a radius of 11, half the width from 39 to 61, so its top is a true half
    /// circle.
    /// </summary>
    public static string Tower => Shape("M20 10H34V20H43V10H57V20H66V10H80V36L71 43L76 92H24L29 43L20 36Z", "steel", Inked)
        + Shape("M39 92V74A11 11 0 0 1 61 74V92Z", "wood", Stroke(4)) + Box(45, 41, 10, 15, 5, Ink) + Line("M24 34H76", 3, "#6A76A8");

    public static string Eye => Line("M50 26V10M28 31L20 17M72 31L80 17", 7, Ink) + Shape("M4 54Q50 2 96 54Q50 102 4 54Z", "#fff", Inked)
        + Circle(50, 53, 21, "gold", Stroke(4)) + Ellipse(50, 53, 7, 15, Ink) + Circle(59, 45, 4, "#fff");

    /// <summary>
    /// The hammer is drawn upright and then turned by 30 degrees about the centre, so these
    /// coordinates are those before the turn.
    /// </summary>
    public static string Hammer => Placed(50, 50, 1, Box(43, 36, 14, 62, 5, "wood", Inked) + Box(16, 8, 68, 38, 8, "steel", Inked)
        + Box(39, 5, 22, 44, 4, "gold", Stroke(4)) + Line("M24 18V30", 4, "#fff"), 30);

    /// <summary>
    /// The glass runs from y 34 to 80, the roof down to 35 and the base from 79. They overlap by
    /// one unit, and the wooden parts come later to cover the seams.
    /// </summary>
    public static string Lantern => InkedLine("M38 18A12 12 0 0 1 62 18", 3, "#FFD040") + Shape("M28 34H72L78 80H22Z", "dawn", Inked)
        + Shape("M50 44Q64 62 58 72Q50 78 42 72Q36 62 50 44Z", "#fff") + Shape("M36 19H64L80 35H20Z", "wood", Inked)
        + Box(17, 79, 66, 14, 5, "wood", Inked);

    /// <summary>
    /// The head is filled first and outlined last, because the cheeks and ears reach towards its
    /// edge and would otherwise paint over the ink.
    /// </summary>
    public static string Fox => Shape(FoxHead, Fade("#FFA838", "#E85818"))
        + Mirrored(Shape("M7 58Q34 52 50 90Q26 82 7 58Z", "#FFF8E8") + Shape("M19 19L33 30L20 40Z", "#7A2410") + Ellipse(34, 52, 4, 6, Ink))
        + Shape(FoxHead, "none", Inked) + Ellipse(50, 84, 7, 6, Ink);

    public static string Owl => Shape("M14 8L36 20Q50 15 64 20L86 8Q94 92 50 94Q6 92 14 8Z", "wood", Inked) + Ellipse(50, 76, 21, 15, "cream")
        + Mirrored(Circle(33, 43, 16, "#fff", Stroke(4)) + Circle(35, 43, 7, Ink)) + Shape("M42 54H58L50 68Z", "gold", Stroke(3.5f));

    /// <summary>
    /// The liquid goes between the flask's fill and its outline, so the ink stays whole around it.
    /// </summary>
    public static string Potion => Shape(Flask, "#E0F8FF") + Shape("M20 58Q35 50 50 58T80 58A30 30 0 1 1 20 58Z", "violet")
        + Shape(Flask, "none", Inked) + Box(36, 5, 28, 14, 4, "wood", Inked) + Circle(42, 74, 5, "#fff") + Circle(59, 67, 3.5f, "#fff");

    public static string Wings => Mirrored(Shape("M46 48Q34 18 3 12Q1 34 14 42Q4 44 7 48Q12 62 25 62Q18 68 24 72Q36 80 46 68Z", "steel", Inked))
        + Shape("M50 36L65 60L50 90L35 60Z", "cyan", Inked);

    public static string Peak => Shape("M3 86L38 14L58 52L70 36L97 86Z", "slate", Inked) + Shape("M38 19L52 46L44 42L37 52L31 42L25 46Z", "#fff")
        + Shape("M70 41L78 56L70 53L63 57L61 53Z", "#fff") + Sparkle(76, 16, 13);

    public static string Key => Placed(50, 50, 1.08f, Sticker("M44 40H56V64H72V74H56V81H74V92H44Z", "gold") + Circle(50, 26, 21, "gold", Inked)
        + Circle(50, 26, 8, "pink", Stroke(4)), 35);

    /// <summary>
    /// Each petal grows from 50, 50, the point it is turned about, and five steps of 72 degrees
    /// close the circle. The gold disc comes last to hide where the points meet.
    /// </summary>
    public static string Blossom => Repeat(5, i => Placed(50, 52, 1, Shape("M50 50Q18 18 41 5L50 12L59 5Q82 18 50 50Z", "pink", Stroke(5)), i * 72))
        + Circle(50, 52, 13, "gold", Stroke(4));

    public static string Fish => Shape("M34 30Q48 6 64 28Z", "gold", Inked) + Shape("M72 50L95 26Q88 50 95 74Z", "gold", Inked)
        + Shape("M4 52Q36 2 80 50Q36 98 4 52Z", "cyan", Inked) + Circle(24, 47, 5, Ink) + Line("M40 38Q48 51 40 64M55 42Q60 51 55 60", 4, "#fff");

    /// <summary>
    /// The band ends in the same lower curve as the cone, so the two must be changed together.
    /// </summary>
    public static string WitchHat => Ellipse(50, 76, 46, 15, "violet", Inked)
        + Shape("M25 72Q34 24 54 7Q72 6 84 26Q70 22 64 28L75 72Q50 84 25 72Z", "violet", Inked)
        + Shape("M28 58Q50 68 72 58L75 72Q50 84 25 72Z", "gold", Stroke(4)) + Sparkle(50, 40, 11);

    /// <summary>
    /// The added 45 degrees puts the leaves on the diagonals, at 45, 135, 225 and 315, which leaves
    /// the stalk free between the lower two.
    /// </summary>
    public static string Clover => InkedLine("M50 50Q52 80 66 94", 4, "#35B233")
        + Repeat(4, i => Placed(50, 46, 1, Shape("M50 50Q22 30 30 16Q40 4 50 18Q60 4 70 16Q78 30 50 50Z", "green", Stroke(5)), i * 90 + 45));

    /// <summary>
    /// The arm starts at the centre of the box, the point that Snowflake turns it about; moved away
    /// from there, the six arms would no longer meet.
    /// </summary>
    private static string SnowArm => "M50 50V8M38 15L50 26L62 15";

    private static string AnchorBody => "M50 26V88M33 38H67M17 62Q24 88 50 88Q76 88 83 62";

    private static string FoxHead => "M12 7L38 25H62L88 7Q92 34 86 44L95 58Q72 84 50 92Q28 84 5 58L14 44Q8 34 12 7Z";

    private static string Flask => "M40 16H60V33A31 31 0 1 1 40 33Z";
}
