/*
 * Registers the hero tab, the skins prompt and the lore prompt, each with its controller and a
 * method that lays out its view. Those methods build a tree of nodes and, on the way, store the
 * pieces the view needs in its fields through As(out ...); clicks go the other way, to handlers of
 * the view. NamePlate serves both the tab and the skins prompt, built anew for each. HeroCard and
 * Tile are laid out once as the entry of a grid, and the grid itself is what the view gets.
 */
using Duvo.Game.Deck.HeroTab;
using Duvo.Game.Deck.Wardrobe;

namespace Duvo.Content.Deck;

/// <summary>The hero tab and the skins prompt, which both leave the middle of the display to the 3D stage, and the hero's story.</summary>
public sealed class HeroScreens : IContentPack
{
    /// <summary>
    /// Goes before the short keys in this class, so "btnStory" is looked up as
    /// "Screens/DeckBuildingHero/btnStory". The equip buttons use DeckPieces.Terms instead, which
    /// is another constant.
    /// </summary>
    private const string Terms = "Screens/DeckBuildingHero/";

    public void Build(ContentBuilder content)
    {
        // The last argument picks the bars around the screen: the tab takes the deck's own, the
        // skins prompt the menu's, and the lore prompt names none.
        content.AddScreen<DeckBuildingHeroScreenController>(EScreen.DeckBuildingHeroScreen, Sheer<DeckBuildingHeroScreenView>(HeroTab), DeckPieces.Bars);
        content.AddScreen<DeckBuildingHeroSkinsPromptController>(
            EScreen.DeckBuildingHeroSkinsPrompt, Sheer<DeckBuildingHeroSkinsPromptView>(Wardrobe), ScreenRegistration.MenuBars);
        content.AddScreen<DeckBuildingHeroLorePromptController>(EScreen.DeckBuildingHeroLorePrompt, Prompt<DeckBuildingHeroLorePromptView>(Lore));
    }

    /// <summary>
    /// The negative gap slides the description pill 14 under the ribbon's edge, so the plate is 124
    /// + 54 - 14 = 164 high. The ribbon holds an empty area, handed over as heroNameContainer.
    /// </summary>
    private static RectNode NamePlate() => Item<HeroNamePlate>(plate => Column(
        Ribbon(Area().Size(420, 84).As(out plate.heroNameContainer), Swatch.Red).Height(124),
        Pill(Text().FontSize(32).Tint(Theme.Highlight).As(out plate.heroDescriptionLabel)).Height(54)).Gap(-14));

    /// <summary>
    /// The first spacer takes the free height, which pushes the plate to the top and the controls
    /// and the grid to the bottom and keeps the middle open. The bottom margin adds the navigation
    /// bar's height, so the grid ends above it.
    /// </summary>
    private static RectNode HeroTab(DeckBuildingHeroScreenView view) => Page(
        NamePlate().As(out view.namePlate),
        Spacer(),
        Row(
            DayNightSwitch(view.OnNightDayToggle).As(out view.nightDayToggle),
            Spacer(),
            Column(Tool(Icons.Scroll, "btnStory", view.OnInfoButtonClick, Swatch.Blue), Tool(Icons.Crown, "btnSkins", view.OnSkinButtonClick, Swatch.Gold))
                .Gap(14).Hug()).Align(Anchor.Bottom),
        Panel(Text(Terms + "titleOthers"), DeckPieces.Entries(2, new(478, 300), HeroCard(), gap: 16).As(out view.heroesGrid))
            .Gap(12).Pad(16, 22, 16, 30).Set<CollectionGrid>(grid => grid.layoutPusher = null))
        .Pad(Theme.Margin, DeckPieces.TabTop + 14, Theme.Margin, Theme.NavigationHeight + 30).OpensOneAtATime(view);

    /// <summary>
    /// Takes only the end of a key and puts Terms before it. The size matches that of the day and
    /// night switch, which stands in the same row.
    /// </summary>
    private static RectNode Tool(Picture icon, string term, Action onClick, Swatch swatch) => Buttons.Around(
        Area(Icon(icon, 88).At(Anchor.Top, 0, -12), Text(Terms + term).FontSize(32).Height(44).Dock(Anchor.Bottom, 18, margin: 12))
            .On(Surfaces.Plate(swatch)).Size(190, 164), onClick);

    /// <summary>
    /// On stands for day and off for night: both sides are built, and the toggle's state decides
    /// which one shows. The small disc belongs to neither side, so it stays in both states.
    /// </summary>
    private static RectNode DayNightSwitch(Action<bool> onToggle) => Toggles.Around(
        Area(Side(Swatch.Cyan, Icons.Sun, "Common/Day").WhenOn(), Side(Swatch.Violet, Icons.Moon, "Common/Night").WhenOff(),
            Icon(Surfaces.Disc(Swatch.Deep), 62).With(Art(Icons.Refresh).Fill(11)).Pin(Anchor.TopRight, -12, -12)).Size(190, 164), onToggle);

    /// <summary>
    /// Expects the whole key, such as "Common/Day", unlike Tool. It fills its parent, so the two
    /// sides lie exactly over each other.
    /// </summary>
    private static RectNode Side(Swatch swatch, Picture icon, string term) =>
        Area(Icon(icon, 88).At(Anchor.Top, 0, -12), Text(term).FontSize(32).Height(44).Dock(Anchor.Bottom, 18, margin: 12))
            .On(Surfaces.Plate(swatch)).Fill();

    /// <summary>
    /// The name column and the action buttons share one place at the right. Turning the toggle on
    /// hides the name, but the buttons are not tied to it: they start hidden and are shown through
    /// card.actions. They are a sibling after the toggle, not a child of it, so they lie above it.
    /// The picture's node fills two fields, heroImage and hsbColor.
    /// </summary>
    private static RectNode HeroCard() => Item<DeckBuildingHeroSelection>(card => Area(
        Toggles.Around(Area(
                Area(Area(DeckPieces.Spotlight(420)).Width(230).Dock(Anchor.Left)).Masked().Fill(new(8, 8, 8, 18)),
                LoadedArt().Size(250, 280).At(Anchor.Left, 0, 10).As(out card.heroImage).As(out card.hsbColor),
                Column(Heading().Wide().As(out card.nameTxt), Text().FontSize(30).Wrapping().Tint(Theme.Highlight).Wide().As(out card.archetypeTxt))
                    .Gap(4).Size(224, 240).At(Anchor.Right, -18, 6).WhenOff(),
                Icon(Icons.Lock, 84).Pin(Anchor.TopLeft, 50, -52).As(out card.lockedWrapper))
            .On(Surfaces.Plate(Swatch.Blue))).Fill().As(out card.selectionToggle),
        Column(DeckPieces.InfoButton(card), DeckPieces.EquipButton(card)).On(Surfaces.Well).Gap(8).Pad(12, 14).Size(226, 220)
            .At(Anchor.Right, -18, 6).Popping().As(out card.actions).Hidden()));

    /// <summary>
    /// The header row holds the pieces for each state at once: sun and moon, price, equip and worn
    /// mark. None is hidden here, so the view must choose among them through its fields. The row's
    /// fixed height keeps the panel steady whichever of them show.
    /// </summary>
    private static RectNode Wardrobe(DeckBuildingHeroSkinsPromptView view) => Page(
        NamePlate().As(out view.namePlate).With(Buttons.Back(view.Back).At(Anchor.TopLeft)),
        Spacer(),
        Panel(
            Row(
                Icon(Icons.Sun, 84).As(out view.darazizLabel), Icon(Icons.Moon, 84).As(out view.rovaduvurLabel),
                Heading().Align(Anchor.Left).Grow().As(out view.skinNameLabel),
                Buttons.Of(Swatch.Green, view.OnPurchaseClick, Text().As(out view.purchaseCostLabel)).As(out view.purchaseButton),
                Buttons.Gold(DeckPieces.Terms + "btnEquip", view.OnEquipClick).As(out view.equipButton),
                DeckPieces.EquippedMark("txtWorn").As(out view.equippedButton)).Height(Theme.ButtonHeight),
            Row(
                Rail(Icons.Sun, "txtDaySkins", Swatch.Cyan, out view.daySkinContainer),
                Rail(Icons.Moon, "txtNightSkins", Swatch.Violet, out view.nightSkinContainer)).Gap(14)).Gap(14).Pad(22, 22, 22, 34))
        .Pad(Theme.Margin, Theme.TopBarHeight + 30, Theme.Margin, Theme.NavigationHeight + 30);

    /// <summary>
    /// Called once for day and once for night; the out parameter passes the grid straight to the
    /// caller's own field. The swatch colours the tiles. Three cells of 146 with two gaps of 8 need
    /// 454 of width.
    /// </summary>
    private static RectNode Rail(Picture icon, string term, Swatch swatch, out CollectionGrid tiles) => Well(
        Row(Icon(icon, 44), Caption(Terms + term)).Gap(8),
        DeckPieces.Entries(3, new(146, 170), Tile(swatch), gap: 8).As(out tiles)).Gap(12).Pad(8, 16).Wide();

    /// <summary>
    /// The picture comes first so that the marks are drawn over it. The selection frame reaches 8
    /// beyond the tile's edges, and the check and the lock share one corner, so showing both would
    /// stack them.
    /// </summary>
    private static RectNode Tile(Swatch swatch) => Item<DeckBuildingSkinSelection>(tile => Buttons.Around(
        Area(
            LoadedArt().Cropped(24).Fill(new(7, 7, 7, 18)).As(out tile.textureItem),
            Art(Surfaces.Selection).Fill(-8).Popping().As(out tile.selectedMark),
            Icon(Icons.Check, 58).Pin(Anchor.BottomRight, -24, 30).Popping().As(out tile.equippedMark),
            Icon(Icons.Lock, 58).Pin(Anchor.BottomRight, -24, 30).As(out tile.lockedMark)).On(Surfaces.Plate(swatch)),
        tile.OnClick).As(out tile.button));

    /// <summary>
    /// The equip button and the equipped mark are both built, each with its own field, for the view
    /// to switch between. The stats grid is made with its default argument, so it includes the
    /// legend line.
    /// </summary>
    private static RectNode Lore(DeckBuildingHeroLorePromptView view) => DeckPieces.Dismissable(
        view, Title().As(out view.heroNameTxt),
        Area(
            Area(DeckPieces.Spotlight(1100)).Masked().Fill(new(10, 10, 10, 22)),
            LoadedArt().Fill(new(0, 0, 0, 30)).As(out view.heroImage),
            Pill(Icon(Icons.Xp, 48), Text().FontSize(32).As(out view.levelTxt)).At(Anchor.TopLeft, 22, -22),
            Ribbon(Text().As(out view.heroRoleDescriptionTxt), Swatch.Red).Pin(Anchor.Bottom, 0, 16)).On(Surfaces.Plate(Swatch.Violet)).Height(540),
        // The ribbon's tails hang below the picture: the story keeps a gap's more room from them.
        Spacer(0),
        Paragraph().FontSize(35).Wide().As(out view.heroLoreTxt),
        StatPieces.StatsGrid().As(out view.statsGrid),
        Buttons.Gold(DeckPieces.Terms + "btnEquip", view.OnEquipClick).MinWidth(420).As(out view.equipWrapper),
        DeckPieces.EquippedMark().As(out view.equippedWrapper));
}
