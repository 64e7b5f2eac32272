/*
 * Builds three screens about tiers: the scrolling list, the prompt for a promotion and the one for
 * a demotion. Build registers them and their texts. List uses Slot for the tier template, and Slot
 * uses Card for the cards inside it; the prompts are single trees without templates. Standing
 * draws the current badge and trophy count for all three. The banner pictures and their state
 * machine are static, so the landscapes made from them share one copy, while each landscape node
 * carries its own HSBColor for the states to change.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Content.Loot.LootPieces;

namespace Duvo.Content.Loot;

/// <summary>The list of tiers, and the prompts for rising and for falling one.</summary>
public sealed class TierScreens : IContentPack
{
    private const string Terms = "Screens/Tiers/";

    /// <summary>
    /// SVG paints in the order of the text, so the far hill comes first, then 13 trees, then the
    /// near hill over them. Trees stand 78 apart, from x = 20 to 956 on a width of 960. The
    /// remainders vary them without randomness: tree 4 is lowered by 148 % 30 = 28, and sizes cycle
    /// through .9, 1.1 and 1.3.
    /// </summary>
    private static readonly Picture Forest = Banner("ForestBanner", Fade("#3FA8F0", "#A8E8F0"),
        Shape("M0 170Q160 90 360 160T720 140T960 130V240H0Z", "#4CB860")
        + Repeat(13, i => Placed(20 + i * 78, 170 + i * 37 % 30, .9f + i % 3 * .2f, Shape("M50 0L80 50H66L90 92H10L34 50H20Z", "#1E8450")))
        + Shape("M0 214Q240 186 480 212T960 204V240H0Z", "#166440"));

    /// <summary>
    /// The spikes on the ceiling are 76 wide but 68 apart, so neighbours overlap by 8 and leave no
    /// gap; the last runs past the right edge. Their lengths range from 44 to 99, for instance 44 +
    /// 29 = 73 for the second. The crystals lean by a remainder less 20: -20 for the first, -3 for
    /// the second, 14 for the third.
    /// </summary>
    private static readonly Picture Underground = Banner("CaveBanner", Fade("#34207C", "#A83CA0"),
        Repeat(15, i => Shape($"M{i * 68 - 20} 0h76l-36 {44 + i * 29 % 56}Z", "#241458"))
        + Repeat(11, i => Placed(30 + i * 92, 200, .7f + i % 3 * .25f, Shape("M50 0L72 30L62 100H38L28 30Z", "cyan"), i * 17 % 40 - 20))
        + Shape("M0 214Q240 196 480 216T960 208V240H0Z", "#241458"));

    /// <summary>
    /// The state names come from constants of the slot class, so the slot and this machine cannot
    /// drift apart when a name changes. Inactive greys and darkens the banner; Active restores full
    /// values, which is needed to undo Inactive.
    /// </summary>
    private static readonly StateMachine BannerStates = Machines.New("Banner")
        .State(TiersPromptTierSlot.BannerInactiveAnimation, Lit("Inactive", saturation: .25f, brightness: .55f))
        .State(TiersPromptTierSlot.BannerActiveAnimation, Lit("Active", saturation: 1, brightness: 1));

    public void Build(ContentBuilder content)
    {
        content.AddScreen<TiersPromptController>(EScreen.TiersPrompt, List());
        content.AddScreen<TierUnlockedPromptController>(EScreen.TierUnlockedPrompt, Promotion());
        content.AddScreen<DemoteTiersPromptController>(EScreen.DemoteTiersPrompt, Demotion());
        content.Texts(Terms)
            .Add("txtTitle", "Tiers", "Rangs", "Ränge", "Rangos")
            .Add("txtSpells", "Spells in chests", "Sorts dans les coffres", "Zauber in Truhen", "Hechizos en cofres")
            .Add("txtHirelings", "Hirelings in chests", "Mercenaires dans les coffres", "Söldner in Truhen", "Mercenarios en cofres")
            .Add("txtPromoted", "New tier!", "Nouveau rang !", "Neuer Rang!", "¡Nuevo rango!")
            .Add("txtPromotedHint",
                "A new arena, new cards and fuller chests await.",
                "Une nouvelle arène, de nouvelles cartes et des coffres mieux garnis t’attendent.",
                "Eine neue Arena, neue Karten und vollere Truhen warten auf dich.",
                "Te esperan una nueva arena, nuevas cartas y cofres más llenos.")
            .Add("txtDemoted", "Tier lost", "Rang perdu", "Rang verloren", "Rango perdido")
            .Add("txtDemotedHint",
                "You keep all your cards. Win battles to climb back up!",
                "Tu gardes toutes tes cartes. Gagne des combats pour remonter !",
                "Du behältst alle Karten. Gewinne Kämpfe, um wieder aufzusteigen!",
                "Conservas todas tus cartas. ¡Gana batallas para volver a subir!");
    }

    /// <summary>
    /// The badge row and the tier list start empty; their containers and the two templates are
    /// handed to the view for filling. The title sits in the middle of the header, with the current
    /// tier and the close button anchored to either side.
    /// </summary>
    private static RectNode List() => FullScreen<TiersPromptView>(view =>
    {
        view.tierSlotTemplate = Slot();
        // The click handler belongs to the badge component itself, not to the view, so a badge can
        // tell which one was pressed.
        view.badgeButtonTemplate = Template<TiersPromptBadgeButton>(badge =>
            Buttons.Around(LoadedArt().Size(124).As(out badge.badgeIcon), badge.OnBadgeClick));
        var standing = Standing(LoadedArt().As(out view.currentTierIcon), Text().As(out view.currentTierRankTxt));
        return Page(
            Area(
                Buttons.Around(standing, view.OnCurrentTierClick).At(Anchor.Left),
                Title(Terms + "txtTitle").FontSize(76).Size(360, 110),
                Buttons.Close(view.Back).At(Anchor.Right)).Height(110),
            ScrollList().ItemsAs(out view.tierSlotContainer).As(out view.scrollControl),
            Row().On(Surfaces.Well).Gap(34).Height(156).As(out view.badgeContainer)).Gap(10);
    });

    /// <summary>
    /// Both landscapes start hidden and share the header's area, so one has to be shown to give the
    /// tier a background. The lock, check and unlocked burst also share one spot; the burst starts
    /// hidden because its pop and sound are tied to its appearing. Spells and hirelings have
    /// separate wrappers, with the divider apart, so either group can be left out.
    /// </summary>
    private static TiersPromptTierSlot Slot() => Template<TiersPromptTierSlot>(slot =>
    {
        slot.cardItemTemplate = Card();
        return Panel(
            Area(
                Landscape(Forest).As(out slot.headerForestBanner).Hidden(),
                Landscape(Underground).As(out slot.headerUndergroundBanner).Hidden(),
                Row(
                    LoadedArt().Size(210).As(out slot.tierIcon),
                    Column(Title().Wrapping().As(out slot.tierTitle), Pill(Amount(Icons.Trophy, Text().As(out slot.tierRank)))).Gap(8).Grow(),
                    Area(
                        Icon(Icons.Check, 110).As(out slot.tierStateOn),
                        Icon(Icons.Lock, 110).As(out slot.tierStateOff),
                        Area(Radiance(340, Theme.Highlight), Icon(Icons.GoldStar, 140), Confetti(2)).Popping().Sounding(Sfx.Unlock)
                            .As(out slot.tierStateUnlocked).Hidden()).Size(180)).Pad(16, 0).Fill()).Height(240),
            Column(Text(Terms + "txtSpells").Tint(Theme.Muted), Grid().As(out slot.spellContainer)).As(out slot.spellsObject),
            Divider().As(out slot.dividerObject),
            Column(Text(Terms + "txtHirelings").Tint(Theme.Muted), Grid().As(out slot.hirelingContainer)).As(out slot.hirelingsObject));

        // The cell size equals the card size set in Card, 168 by 224; change both together or
        // cards will not fit their cells. Five columns take 840 before any gaps.
        static RectNode Grid() => Cells(5, new(168, 224)).FromLeft();
    });

    private static TiersPromptCardItem Card() => Template<TiersPromptCardItem>(card =>
    {
        // Light enough to read on the greyed card, which is dark.
        card.txtDisabledColor = Color.Hex(0xD4D4DE);
        // Name and clock are added here, before the images are gathered, so that they are greyed
        // together with the card.
        var face = CardPieces.Face(out card.cardImage, out card.cardFrameImage, out card.cardGradientImage, Text().FontSize(26).As(out card.levelTxt))
            .Size(168, 224).With(CardPieces.Name(168).As(out card.nameTxt), CardPieces.ClockMark(52).As(out card.clockCycleImage));
        // Gives each image found under the face an HSBColor, inactive ones included, since a
        // hidden part may be shown later. The selection glow is added only afterwards, which keeps
        // it out of the array and so out of the greying.
        card.hsbColors = [.. face.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Node.GetOrAdd<HSBColor>())];
        // Close about the card, so that the glows of neighbours stay apart.
        face.With(Art(Surfaces.Selection).Tint(Theme.Highlight).Fill(-4).As(out card.cardStateUnlocked));
        return Buttons.Around(face, card.OnButtonClick);
    });

    /// <summary>The light lies behind the whole column, centred on the badge, so that the title and the words are drawn over it.</summary>
    // Darker than a prompt's dimmer, so that the burst lights nothing of the screen behind and no word of it reads through.
    private static RectNode Promotion() => Prompt<TierUnlockedPromptView>(view => Area(
        Solid(Theme.Dimmer.WithAlpha(.88f)).Fill(-600),
        Area(Icon(Surfaces.Halo, 700).Tint(Theme.Highlight.WithAlpha(.5f)), Radiance(700, Theme.Highlight), Confetti(4).Sounding(Sfx.LevelUp).Hidden())
            .Size(620).At(Anchor.Center, 0, 193).Animated(Burst()),
        Column(
            Ribbon(Title(Terms + "txtPromoted").FontSize(76), Swatch.Gold).Height(150),
            Area(LoadedArt().As(out view.newTierIcon).Sparkling(320)).Size(560).Animated(Arrival())
                .Height(620),
            Title().FontSize(88).As(out view.tierNameTxt),
            Standing(LoadedArt().As(out view.currentTierIcon), Heading().As(out view.currentTierRankTxt)),
            Panel(Paragraph(Terms + "txtPromotedHint").Width(780)).Width(860),
            Buttons.Gold("Common/Continue", view.Back).MinWidth(460)).Gap(30).Width(1000).At(Anchor.Center)).Fill());

    /// <summary>
    /// The lost badge is smaller and faded, 220 against 320 for the new one, so that the eye goes
    /// to the tier the player now has. The button's label uses the shared Common/Continue term, not
    /// one under Terms.
    /// </summary>
    private static RectNode Demotion() => Prompt<DemoteTiersPromptView>(view => Dialog(Title(Terms + "txtDemoted"), null,
        Well(Row(
            LoadedArt().Size(220).Faded(.55f).As(out view.oldBadgeImage),
            Icon(Icons.Right, 100),
            LoadedArt().Size(320).As(out view.newBadgeImage))),
        Standing(LoadedArt().As(out view.headerBadgeImage), Heading().As(out view.headerTierText)),
        Paragraph(Terms + "txtDemotedHint"),
        Buttons.Blue("Common/Continue", view.OnBackButtonClick).MinWidth(460)));

    /// <summary>
    /// Sets the badge to 84 itself, so callers pass the picture without a size; any size they gave
    /// would be replaced.
    /// </summary>
    private static RectNode Standing(RectNode badge, RectNode trophies) => Pill(badge.Size(84), Amount(Icons.Trophy, trophies)).Height(96);

    /// <summary>
    /// Slot passes a scale of 2 and Promotion 4, so a change to these effects shows on both
    /// screens.
    /// </summary>
    private static RectNode Confetti(float scale) => Particles(scale,
        Fx.Stamp(FxArt.Ring, 0xFFF0B0, 2.6f, .5f), Fx.Burst(FxArt.Star, 0xFFD84A, 22, 1.1f, .12f), Fx.Sparks(0xFFFFFF, 18));

    /// <summary>
    /// The badge stays at nothing until .15 s, overshoots to 1.3 at .45 s and settles at 1 by .8 s.
    /// The string must match the node bound to newTierIcon in Promotion. Burst shows its particles
    /// at .35 s, while the badge is still growing, so retime both together.
    /// </summary>
    private static StateMachine Arrival() => Machines.Playing(Clips.Once("Arrival", .8f)
        .Scale("newTierIcon", (.15f, 0), (.45f, 1.3f, Ease.Out), (.8f, 1, Ease.OutBack)));

    /// <summary>The badge's burst, behind the title and the words.</summary>
    private static StateMachine Burst() => Machines.Playing(Clips.Once("Burst", .8f).Show("Particles", (0, false), (.35f, true)));

    /// <summary>
    /// The sky is a rectangle over the full 960 by 240 and goes in first, or it would cover the
    /// scenery.
    /// </summary>
    private static Picture Banner(string name, string sky, string scenery) => Svg(name, 960, 240, Box(0, 0, 960, 240, 0, sky) + scenery);

    /// <summary>
    /// The HSBColor must be on the animated node, because the clips from Lit set that component's
    /// fields.
    /// </summary>
    private static RectNode Landscape(Picture banner) => Art(banner).Cropped(24).Having(new HSBColor()).Animated(BannerStates);

    /// <summary>
    /// A clip of zero length with one key at time 0 for each value, so entering the state sets the
    /// look at once, without a blend.
    /// </summary>
    private static AnimationClip Lit(string name, float saturation, float brightness) => Clips.Once(name, 0)
        .Key<HSBColor>("", nameof(HSBColor.Saturation), (0, saturation)).Key<HSBColor>("", nameof(HSBColor.Brightness), (0, brightness));
}
