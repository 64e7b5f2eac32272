namespace Duvo.Content.Deck;

/// <summary>What the deck builder's screens are made of.</summary>
internal static class DeckPieces
{
    public const string Terms = "Screens/DeckBuilding/";
    public const float TabBarHeight = 164;

    /// <summary>Where the room under the top bar and the tab bar begins.</summary>
    public const float TabTop = Theme.TopBarHeight + TabBarHeight;

    /// <summary>How far an open entry's two buttons hang below it.</summary>
    private const float ActionsHeight = 216;

    public static EScreen[] Bars => [.. ScreenRegistration.MenuBars, EScreen.DeckBuildingNavigationAuxiliary];

    /// <summary>The room between the bars, as a list that scrolls. Only one of its entries is open at a time.</summary>
    public static RectNode ScrollingTab(DeckBuildingScreen view, params IEnumerable<RectNode?> content) =>
        Page(Scrolling(Column(content).Gap(26).Align(Anchor.Top)).Set<ScrollViewControl>(list => list.lerpDuration = .2f).Grow())
            .Pad(16, TabTop, 16, Theme.NavigationHeight).OpensOneAtATime(view);

    public static RectNode OpensOneAtATime(this RectNode page, DeckBuildingScreen view) =>
        page.Having(view.toggleGroup = new() { allowSwitchOff = true });

    /// <summary>A <see cref="CollectionGrid"/> of copies of an entry.</summary>
    public static RectNode Entries(int columns, Vector2 cell, RectNode entry, float gap = 28) => Item<CollectionGrid>(grid =>
    {
        grid.template = entry;
        var room = Spacer().Height(0);
        room.Add(grid.layoutPusher = new() { layoutElement = room.Require<LayoutElement>(), spacingOn = (int)ActionsHeight });
        return Column(Cells<InversedGridLayoutGroup>(columns, cell).Gap(gap).FromLeft().As(out grid.inversedGrid), room).Gap(0);
    });

    /// <summary>An entry that opens onto a plate, with an info button and an equip button under its face.</summary>
    /// <param name="instead">What the entry may show in place of the equip button.</param>
    public static RectNode Opening(DeckBuildingSelection entry, RectNode face, RectNode? instead = null) => Area(
        Area(Column(InfoButton(entry), EquipButton(entry), instead).Gap(6).Dock(Anchor.Bottom, 22, margin: 14))
            .On(Surfaces.Plate(Swatch.Slate)).Blocking().Fill(new(-16, -18, -16, -ActionsHeight)).Popping().As(out entry.actions).Hidden(),
        Toggles.Around(face).Fill().As(out entry.selectionToggle));

    public static RectNode InfoButton(DeckBuildingSelection entry) => Buttons.Blue(Terms + "btnInfo", entry.OnInfoButtonClick).Slim();

    public static RectNode EquipButton(DeckBuildingSelection entry) =>
        Buttons.Gold(Terms + "btnEquip", entry.OnEquipButtonClick).Slim().As(out entry.equipButton);

    /// <summary>Makes a button fit under a card.</summary>
    public static RectNode Slim(this RectNode button) => button.Pad(14, 4, 14, 14).FontSize(36).Height(90).MinWidth(0).Wide();

    /// <summary>Stands where the equip button would.</summary>
    /// <param name="term">What stands there: a card or an ability is in the deck, a skin is worn.</param>
    public static RectNode EquippedMark(string term = "txtEquipped") => Row(Icon(Icons.Check, 60), Text(Terms + term).FontSize(42).Tint(Theme.Good))
        .On(Surfaces.Well).Gap(12).Pad(36, 0).Height(Theme.ButtonHeight - 8).Hug();

    /// <summary>A button's plate in green if it can be paid for and in slate if not.</summary>
    public static RectNode Lit(this RectNode button, out Node available, out Node unavailable) => button
        .Over(Art(Surfaces.Plate(Swatch.Green)).Fill().As(out available))
        .Over(Art(Surfaces.Plate(Swatch.Slate)).Fill().As(out unavailable));

    /// <summary>A prompt's window, and around it the dark that closes it when tapped.</summary>
    public static RectNode Dismissable(ScreenView view, RectNode title, params IEnumerable<RectNode?> content) =>
        Area(Buttons.Anywhere(view.Back), Dialog(title, Buttons.Close(view.Back), content));

    /// <summary>Turning rays and a glow, behind something that is on show.</summary>
    public static RectNode Spotlight(float size) => Area(
        Radiance(size, Color.White.WithAlpha(.4f)), Icon(Surfaces.Halo, size * .8f).Tint(Color.White.WithAlpha(.5f))).Fill();
}
