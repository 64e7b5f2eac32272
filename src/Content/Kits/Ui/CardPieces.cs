namespace Duvo.Content.Kits.Ui;

/// <summary>The pieces of the player's collection that many screens show, each with its component wired. Bind one with <c>As</c>.</summary>
public static class CardPieces
{
    private static readonly StateMachine BarStates = Machines.New("UpgradeBar")
        .State("Normal", BarLook("Normal")).State("CanUpgrade", BarLook("CanUpgrade")).State("Maxed", BarLook("Maxed"))
        .When(Condition.Is("Green"), from: null, to: "CanUpgrade").When(Condition.Is("Green", false), from: "CanUpgrade", to: "Normal")
        .When(Condition.Is("Maxed"), from: null, to: "Maxed").When(Condition.Is("Maxed", false), from: "Maxed", to: "Normal");

    /// <summary>A card's art, shade and frame, for a view to load. Add the corners with <see cref="ManaCost"/> and <see cref="ClockMark"/>.</summary>
    public static RectNode Face(out TextureItem art, out TextureItem frame, out TextureItem shade, RectNode? foot = null)
    {
        var face = CardFace(LoadedArt().As(out art), LoadedArt().As(out frame), foot);

        // Hirelings are photographed on a clear background, and need something to stand against.
        var window = (Min: new Vector2(.055f, .19f), Max: new Vector2(.945f, .96f));
        face.With(LoadedArt().Stretched().Between(window.Min, window.Max).As(out shade));
        shade.Node.SiblingIndex = 1;
        return face.Over(Art(Backing).Stretched().Between(window.Min, window.Max));
    }

    /// <summary>The drop in a card's upper left corner.</summary>
    public static RectNode ManaCost(RectNode label, float size = 84) =>
        Emblem(Icons.Mana, label, size).Pin(Anchor.TopLeft, size * .28f, -size * .28f);

    /// <summary>The sun or the moon in a card's upper right corner.</summary>
    public static RectNode ClockMark(float size = 68) => LoadedArt().Size(size).Pin(Anchor.TopRight, -size * .3f, -size * .3f);

    /// <summary>A <see cref="CardUpgradeProgressBar"/>: blue while copies are gathered, green with an arrow when there are enough.</summary>
    public static RectNode UpgradeBar() => Item<CardUpgradeProgressBar>(bar => Bar(Swatch.Blue,
            Art(Surfaces.Level(Swatch.Green)).Fill(4).Named("CanUpgrade").Hidden(),
            Art(Surfaces.Level(Swatch.Gold)).Fill(4).Named("Maxed").Hidden(),
            Text().FontSize(30).Fill(new(30, 2)).As(out bar.progressTxt),
            Area(Icon(Icons.Upgrade, 62).Pulsing()).Size(62).Pin(Anchor.Left, 12, 4).Named("Arrow").Hidden())
        .As(out bar.blueProgressImage).Animated(BarStates).As(out bar.animator));

    /// <summary>A <see cref="DeckBuildingSpellDisplay"/>: a card of 3 by 4 over its upgrade bar.</summary>
    /// <param name="showsTier">For a locked card: its foot names the tier that unlocks it, in place of its level, and it is grey.</param>
    public static RectNode SpellCard(float width = 240, bool showsTier = false) => Item<DeckBuildingSpellDisplay>(card =>
    {
        var foot = Foot(width, showsTier);
        card.displayInGreyIfLocked = showsTier;
        var face = Face(out card.spellImage, out card.frameImage, out card.gradientImage,
                showsTier ? foot.As(out card.tierTxt) : foot.As(out card.levelTxt))
            .Size(width, width * 4 / 3).With(
                Sparkles(width).Into(card.legendaryObject).Hidden(),
                Name(width).As(out card.nameTxt),
                ManaCost(Text().As(out card.manaCostTxt), width * .35f).As(out card.manaCostDisplay),
                ClockMark(width * .28f).As(out card.clockCycleImage))
            .As(out card.hsbColorGroup);
        var bar = UpgradeBar().Width(width - 16).As(out card.upgradeBar);
        return Column(face, showsTier ? bar.Hidden() : bar).Gap(6).Width(width);
    });

    /// <summary>
    /// The line in a card's foot: its level, or on a locked card the tier that unlocks it, whose names are longer and are all given
    /// the one size at which the longest of them fits in every language.
    /// </summary>
    private static RectNode Foot(float width, bool showsTier) => Text().FontSize(width * (showsTier ? .082f : .14f));

    /// <summary>
    /// A card's name on a dark plate that lies on the foot of its art, over the frame's foot: of one size on every card, with room
    /// for two lines and for the longest word of every language, so that no name is drawn on the figure and every name of a row
    /// reads alike. Add it to a <see cref="Face"/>.
    /// </summary>
    public static RectNode Name(float width) => Area(Text().FontSize(width * .095f).Wrapping().Fill(new(width * .02f, 0)))
        .On(Surfaces.Rounded).Tint(NamePlateColor).Between(NamePlateBottom, NamePlateTop).Named("NamePlate");

    /// <summary>Where a card's name plate lies on its face, as shares of the face's size from its lower left.</summary>
    public static readonly Vector2 NamePlateBottom = new(.06f, .215f), NamePlateTop = new(.94f, .41f);

    /// <summary>The plate's colour, for a card that lays its name out otherwise.</summary>
    public static readonly Color NamePlateColor = Theme.Ink.WithAlpha(.78f);

    /// <summary>A legendary card's glitter, kept to its art so that it never covers the name or the level.</summary>
    private static RectNode Sparkles(float width) => Area().Sparkling(width * .42f).Between(new(.1f, .5f), new(.9f, .94f));

    /// <summary>A <see cref="DeckBuildingSpellButton"/>.</summary>
    public static RectNode SpellButton(float width = 240, bool showsTier = false) => Item<DeckBuildingSpellButton>(card =>
        Buttons.Around(SpellCard(width, showsTier).As(out card.spellDisplay), card.OnClick).As(out card.button));

    /// <summary>A <see cref="DeckBuildingHirelingDisplay"/>, of the same size as a <see cref="SpellCard"/>.</summary>
    public static RectNode HirelingCard(float width = 240, bool showsTier = false) => Item<DeckBuildingHirelingDisplay>(card =>
    {
        var foot = Foot(width, showsTier);
        card.displayInGreyIfLocked = showsTier;
        var face = Face(out card.hirelingImage, out card.frameImage, out card.gradientImage,
                showsTier ? foot.As(out card.tierTxt) : foot.As(out card.levelTxt))
            .Size(width, width * 4 / 3).With(
                Sparkles(width).Into(card.legendaryObject).Hidden(),
                Name(width).As(out card.nameTxt))
            .As(out card.hsbColorGroup);
        var bar = UpgradeBar().Width(width - 16).As(out card.upgradeBar);
        return Column(face, showsTier ? bar.Hidden() : bar).Gap(6).Width(width);
    });

    /// <summary>A <see cref="DeckBuildingHirelingButton"/>.</summary>
    public static RectNode HirelingButton(float width = 240, bool showsTier = false) => Item<DeckBuildingHirelingButton>(card =>
        Buttons.Around(HirelingCard(width, showsTier).As(out card.hirelingDisplay), card.OnClick).As(out card.button));

    /// <summary>A <see cref="HeroAbilitySlot"/>.</summary>
    public static RectNode AbilitySlot(float size = 150) => Item<HeroAbilitySlot>(slot =>
        Medallion(size, out slot.abilityIcon, out slot.frameImage, out slot.clockCycleImage));

    /// <summary>A round picture in a ring, with a sun or a moon on its rim.</summary>
    public static RectNode Medallion(float size, out TextureItem art, out TextureItem ring, out TextureItem clock) =>
        Icon(Surfaces.Disc(Swatch.Deep), size).With(
            LoadedArt().Cropped(size).Fill(size * .08f).As(out art),
            LoadedArt().Fill().As(out ring),
            LoadedArt().Size(size * .4f).Pin(Anchor.TopRight, -size * .14f, -size * .14f).As(out clock));

    /// <summary>
    /// What a confirmation shows of what it sells or unlocks, whatever that is: a card's or an ability's art, a standing figure, a
    /// chest, coins or gems, each contained on the same framed tile with rays behind it, so that every confirmation looks alike.
    /// <c>As</c> on a <see cref="TextureItem"/> gives the art.
    /// </summary>
    public static RectNode PreviewTile(float width, float height) => Area(
            Art(Backing).Stretched().Cropped(26).Fill(10),
            LoadedArt().Fill(26).Named("PreviewArt"))
        .On(Surfaces.Well).Size(width, height).Named("PreviewTile");

    /// <summary>A <see cref="SpellStatSlot"/>, or its kind for areas: an icon, a name over a number, and what the next level adds.</summary>
    public static RectNode StatSlot<TSlot>() where TSlot : SpellStatSlot, new() => Item<TSlot>(slot =>
    {
        var name = Caption().Align(Anchor.Left).Wide().As(out slot.nameTxt);
        var number = Row(Text().As(out slot.numberTxt), Text().Tint(Theme.Good).As(out slot.upgradeNumberTxt)).Gap(12).Align(Anchor.Left);
        var gap = Spacer(2);
        if (slot is SpellAoeStatSlot area) (area.title, area.stat, area.spacing) = (name, number, gap);
        var line = Row(
            Art(Surfaces.Rounded).Fill().Faded(.3f).As(out slot.highlightedSupport).WhenOn(),
            LoadedArt().Size(72).As(out slot.icon),
            Column(name, gap, number).Gap(0).Grow()).On(Surfaces.Well).Gap(14).Pad(18, 8).Height(110);
        return Toggles.Around(line).Set<UToggleButton>(toggle => (slot.toggle, toggle.face) = (toggle, null));
    });

    /// <summary>The width of two stat slots side by side.</summary>
    public const float StatsWidth = 2 * StatWidth + 14;

    private const float StatWidth = 420;

    /// <summary>A <see cref="SpellStatsGrid"/> of two columns, which fills its rows from the left and lines up with the slots below it.</summary>
    public static RectNode StatsGrid() => Item<SpellStatsGrid>(grid =>
    {
        grid.statSlotTemplate = StatSlot<SpellStatSlot>().Require<SpellStatSlot>();
        return Column(
            Cells<GridLayout>(2, new(StatWidth, 110)).Gap(14).Width(StatsWidth).As(out grid.statSlotsContainer),
            Area().Size(StatsWidth, 110).As(out grid.wideSlotContainer).Hidden()).Gap(14);
    });

    /// <summary>A <see cref="ShieldSpellStatSlot"/>.</summary>
    public static RectNode ShieldStat() => Item<ShieldSpellStatSlot>(slot => Row(
        Icon(Icons.Shield, 72),
        Named(Caption().As(out slot.shieldResistanceNameTxt), Text().As(out slot.shieldResistanceTxt),
            Text().Tint(Theme.Good).As(out slot.shieldResistanceUpgradeNumberTxt)),
        Named(Caption().As(out slot.shieldChargeNameTxt), Text().As(out slot.shieldChargeTxt),
            Text().Tint(Theme.Good).As(out slot.shieldChargeUpgradeNumberTxt)))
        .On(Surfaces.Well).Gap(14).Pad(18, 8).Height(110));

    // A name over a number and its gain, as in a stat line.
    private static RectNode Named(RectNode name, RectNode number, RectNode gain) =>
        Column(name.Align(Anchor.Left).Wide(), Row(number, gain).Gap(12).Align(Anchor.Left)).Gap(2).Grow();

    private static Picture Backing { get; } =
        SvgKit.Svg("CardBacking", 96, 112, SvgKit.Box(0, 0, 96, 112, 0, "ice") + SvgKit.Rays(48, 50, 90));

    private static AnimationClip BarLook(string state) => Clips.Once(state, 0)
        .Show("CanUpgrade", (0, state == "CanUpgrade")).Show("Arrow", (0, state == "CanUpgrade")).Show("Maxed", (0, state == "Maxed"));
}
