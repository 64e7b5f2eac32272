/*
 * Builds each icon once, as a static field, by passing SVG text drawn in a 100-unit box through
 * Icon to Svg, which adds the gradients the art refers to. The art comes from IconArt, from short
 * paths that Stroked and Solid dress in a common outline, or from shapes layered here in paint
 * order. All finds the icons by reflection over the public fields, so a new icon joins it by
 * itself, while a public field of another type would break its cast.
 */
extern alias glyphs;

using glyphs::Material.Icons;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Kits.Pictures;

/// <summary>The shared icons. A text shows any of them inline as <c>&lt;sprite name="Coin"&gt;</c>.</summary>
public static class Icons
{
    /// <summary>
    /// The field's name becomes the sprite name that texts use, so renaming a field means changing
    /// those texts too. An unknown fill name in the art throws while these fields initialise, which
    /// makes the whole class unusable, not just one icon.
    /// </summary>
    public static readonly Picture Coin = Icon(nameof(Coin), IconArt.Coin);
    public static readonly Picture Vudizura = Icon(nameof(Vudizura), IconArt.Vudizura);
    public static readonly Picture Sun = Icon(nameof(Sun), IconArt.Sun);
    public static readonly Picture Moon = Icon(nameof(Moon), IconArt.Moon);
    public static readonly Picture SunGem = Icon(nameof(SunGem), IconArt.SunGem);
    public static readonly Picture MoonGem = Icon(nameof(MoonGem), IconArt.MoonGem);
    public static readonly Picture Orb = Icon(nameof(Orb), IconArt.Orb);
    public static readonly Picture Mana = Icon(nameof(Mana), IconArt.Mana);
    public static readonly Picture Trophy = Icon(nameof(Trophy), IconArt.Trophy);
    public static readonly Picture Xp = Icon(nameof(Xp), IconArt.Xp);
    public static readonly Picture GoldStar = Icon(nameof(GoldStar), IconArt.GoldStar);
    public static readonly Picture EmptyStar = Icon(nameof(EmptyStar), IconArt.EmptyStar);
    public static readonly Picture Crown = Icon(nameof(Crown), IconArt.Crown);
    public static readonly Picture Swords = Icon(nameof(Swords), IconArt.Swords);
    public static readonly Picture Heart = Icon(nameof(Heart), IconArt.Heart);
    public static readonly Picture Boot = Icon(nameof(Boot), IconArt.Boot);
    public static readonly Picture Target = Icon(nameof(Target), IconArt.Target);
    public static readonly Picture Area = Icon(nameof(Area), IconArt.Area);
    public static readonly Picture Burst = Icon(nameof(Burst), IconArt.Burst);
    public static readonly Picture Heal = Icon(nameof(Heal), IconArt.Heal);
    public static readonly Picture Bolt = Icon(nameof(Bolt), IconArt.Bolt);
    public static readonly Picture Skull = Icon(nameof(Skull), IconArt.Skull);
    public static readonly Picture Hourglass = Icon(nameof(Hourglass), IconArt.Hourglass);
    public static readonly Picture Clock = Icon(nameof(Clock), IconArt.Clock);
    public static readonly Picture Lock = Icon(nameof(Lock), IconArt.Lock);
    public static readonly Picture Cards = Icon(nameof(Cards), IconArt.Cards);
    public static readonly Picture Shop = Icon(nameof(Shop), IconArt.Shop);
    public static readonly Picture Shield = Icon(nameof(Shield), IconArt.Shield);
    public static readonly Picture Scroll = Icon(nameof(Scroll), IconArt.Scroll);
    public static readonly Picture Helmet = Icon(nameof(Helmet), IconArt.Helmet);
    public static readonly Picture Paw = Icon(nameof(Paw), IconArt.Paw);
    public static readonly Picture Chest = Icon(nameof(Chest), IconArt.Chest);
    public static readonly Picture Gift = Icon(nameof(Gift), IconArt.Gift);
    public static readonly Picture Podium = Icon(nameof(Podium), IconArt.Podium);
    public static readonly Picture Flag = Icon(nameof(Flag), IconArt.Flag);
    public static readonly Picture Warning = Icon(nameof(Warning), IconArt.Warning);
    public static readonly Picture Upgrade = Icon(nameof(Upgrade), IconArt.Upgrade);
    public static readonly Picture Frost = Icon(nameof(Frost), IconArt.Frost);
    public static readonly Picture Trap = Icon(nameof(Trap), IconArt.Trap);
    public static readonly Picture Roots = Icon(nameof(Roots), IconArt.Roots);
    public static readonly Picture Smile = Icon(nameof(Smile), IconArt.Smile);
    public static readonly Picture Hand = Icon(nameof(Hand), IconArt.Hand);
    /// <summary>
    /// The turn of 45 degrees clockwise makes room for the larger scale: the point (50, 0) lands
    /// near (91, 9), while upright it would leave the box at y = -7.5.
    /// </summary>
    public static readonly Picture Sword = Icon(nameof(Sword), Placed(50, 50, 1.15f, IconArt.Sword, 45));

    /// <summary>
    /// The default width of 17 gives ink 28 wide, so the round ends reach 14 units past the path,
    /// here from 26 to 12. A path must stay that far inside the box or its outline is cut.
    /// </summary>
    public static readonly Picture Close = Stroked(nameof(Close), "M26 26L74 74M74 26L26 74");
    public static readonly Picture Plus = Stroked(nameof(Plus), "M50 20V80M20 50H80");
    public static readonly Picture Minus = Stroked(nameof(Minus), "M20 50H80");
    public static readonly Picture Check = Icon(nameof(Check), InkedLine("M18 52L41 76L83 26", 17, "#A6F04E"));
    /// <summary>
    /// Left and Right mirror each other (x becomes 100 - x), as do Up and Down in y, so change them
    /// in pairs.
    /// </summary>
    public static readonly Picture Left = Stroked(nameof(Left), "M63 19L32 50L63 81");
    public static readonly Picture Right = Stroked(nameof(Right), "M37 19L68 50L37 81");
    public static readonly Picture Up = Stroked(nameof(Up), "M19 63L50 32L81 63");
    public static readonly Picture Down = Stroked(nameof(Down), "M19 37L50 68L81 37");
    /// <summary>
    /// The 0.1-unit segment shows as a dot because Svg sets round line caps. The dot's ink ends at
    /// 33.1 and the stem's starts at 34, which keeps them apart.
    /// </summary>
    public static readonly Picture Info = Stroked(nameof(Info), "M50 19V19.1M50 48V82");
    public static readonly Picture Question = Stroked(nameof(Question), "M31 32Q33 15 51 15Q69 16 69 32Q69 43 50 51V55M50 84V84.1", 14);
    /// <summary>
    /// Bars 26 apart need this thinner line: width 12 makes 23 units of ink and leaves a gap of 3,
    /// while the default 28 would run together.
    /// </summary>
    public static readonly Picture Menu = Stroked(nameof(Menu), "M20 24H80M20 50H80M20 76H80", 12);
    public static readonly Picture Sort = Stroked(nameof(Sort), "M18 24H82M18 50H62M18 76H42", 12);
    public static readonly Picture Swap = Stroked(nameof(Swap), "M18 31H80M66 15L82 31L66 47M82 69H20M34 53L18 69L34 85", 10);
    public static readonly Picture Refresh = Stroked(nameof(Refresh), "M78 62A31 31 0 1 1 76 34M81 14V38H57", 11);
    /// <summary>
    /// The arc ends 0.1 away from its start because an SVG arc with equal ends is not drawn. The
    /// flags "1 1" take it the long way round, clockwise.
    /// </summary>
    public static readonly Picture Search = Stroked(nameof(Search), "M62 62A27 27 0 1 1 62.1 61.9L85 85", 11);
    public static readonly Picture Send = Solid(nameof(Send), "M12 14L90 50L12 86L22 56L52 50L22 44Z");
    public static readonly Picture Play = Solid(nameof(Play), "M26 13L86 50L26 87Z");
    public static readonly Picture Edit = Solid(nameof(Edit), "M13 87L18 63L56 25L75 44L37 82ZM62 19L71 10L90 29L81 38Z");
    /// <summary>
    /// The gap of 7 between lid and bin is narrower than two outlines of 5.5, so ink fills it and
    /// divides the parts.
    /// </summary>
    public static readonly Picture Trash = Solid(nameof(Trash), "M16 18H38V10H62V18H84V29H16ZM23 36H77L72 90H28Z");
    public static readonly Picture Copy = Solid(nameof(Copy), "M34 30H86V90H34ZM14 10H66V23H27V70H14Z");
    public static readonly Picture Music = Solid(nameof(Music), "M34 20L86 10V68A14 13 0 1 1 76 56V32L44 38V77A15 13 0 1 1 34 65Z");
    public static readonly Picture Person = Solid(nameof(Person), "M50 10A20 20 0 1 1 49.9 10ZM14 89Q14 57 50 57T86 89Z");

    /// <summary>
    /// The gold figure comes first so that the steel one covers it. An outline of 7 shrinks with
    /// the scale to about 5.2 and 5.7, close to the 5.5 of the other solid icons.
    /// </summary>
    public static readonly Picture Friends = Icon(nameof(Friends),
        Placed(66, 44, .74f, Sticker("M50 10A20 20 0 1 1 49.9 10ZM14 89Q14 57 50 57T86 89Z", "gold", 7))
        + Placed(38, 56, .82f, Sticker("M50 10A20 20 0 1 1 49.9 10ZM14 89Q14 57 50 57T86 89Z", "steel", 7)));

    /// <summary>
    /// All the outer ink goes down before any pale fill, so no line shows where the teeth meet the
    /// disc. A stroke of 11 reaches 5.5 beyond each tooth, which matches the ring left between
    /// radius 37 and 31.5.
    /// </summary>
    public static readonly Picture Settings = Icon(nameof(Settings),
        Teeth(Ink, Stroke(11)) + Circle(50, 50, 37, Ink) + Teeth("#DCE4FA", "") + Circle(50, 50, 31.5f, "#DCE4FA")
            + Circle(50, 50, 14, Ink));

    public static readonly Picture Mail =
        Icon(nameof(Mail), Box(8, 20, 84, 62, 9, "steel", Inked) + Line("M14 28L50 56L86 28", 6, Ink));

    public static readonly Picture Chat = Icon(nameof(Chat),
        Sticker("M24 14H76Q90 14 90 28V56Q90 70 76 70H48L26 89V70Q10 70 10 56V28Q10 14 24 14Z", "steel")
        + Repeat(3, i => Circle(31 + i * 19, 42, 6, Ink)));

    public static readonly Picture Sound = Icon(nameof(Sound),
        Sticker("M10 37H26L48 17V83L26 63H10Z", "steel") + InkedLine("M64 38Q71 50 64 62M78 24Q96 50 78 76", 6, "#fff"));

    /// <summary>
    /// The meridian has no fill, so the cyan disc shows through. The parallels stop at 13 and 87 to
    /// keep their round ends within the rim.
    /// </summary>
    public static readonly Picture Globe = Icon(nameof(Globe), Circle(50, 50, 42, "cyan", Inked)
        + Ellipse(50, 50, 18, 41, "none", Stroke(4.5f)) + Line("M13 36H87M13 64H87", 4.5f, Ink));

    /// <summary>Every icon above.</summary>
    public static IEnumerable<Picture> All => typeof(Icons).GetFields().Select(icon => (Picture)icon.GetValue(null)!);

    /// <summary>A picture of art drawn in a 100-unit box.</summary>
    public static Picture Icon(string name, string art) => Svg(name, 100, 100, art);

    /// <summary>A small control that is not drawn here, in the same outline.</summary>
    public static Picture Symbol(MaterialIconKind kind) =>
        Icon(kind.ToString(),
            Group(Sticker(MaterialIconDataProvider.GetData(kind), "steel", 1.7f), " transform='translate(8 8) scale(3.5)'"));

    /// <summary>
    /// Draws an open path in white over ink that is 11 units wider.
    /// </summary>
    private static Picture Stroked(string name, string path, float width = 17) => Icon(name, InkedLine(path, width, "#fff"));

    private static Picture Solid(string name, string path) => Icon(name, Sticker(path, "steel"));

    /// <summary>
    /// Four bars through the centre, at 0, 45, 90 and 135 degrees, give eight teeth, since both
    /// ends of a bar stick out. The style goes on each bar, under the fill of the later ones.
    /// </summary>
    private static string Teeth(string fill, string style) => Repeat(4, i => Placed(50, 50, 1, Box(41, 8, 18, 84, 4, fill, style), i * 45));
}
