/*
 * Builds the bar with the four deck tabs and the preset button, and the panel of presets that
 * drops from it. A DeckBuildingPresetSelector wraps the whole tree, because the button in the bar
 * and the panel outside it both fill its fields. Tabs add their toggles to the view's list as they
 * are made, so the order of the calls is the order of the list.
 */
using Duvo.Game.Deck.TabBar;

namespace Duvo.Content.Deck;

/// <summary>The deck builder's four tabs and its preset selector, under the top bar.</summary>
public sealed class DeckTabBar : IContentPack
{
    private const string Terms = DeckPieces.Terms;
    private const float TabHeight = 136;

    public void Build(ContentBuilder content) => content.AddScreen<DeckBuildingNavigationAuxiliaryController>(
        EScreen.DeckBuildingNavigationAuxiliary, Sheer<DeckBuildingNavigationAuxiliaryView>(view => Item<DeckBuildingPresetSelector>(presets =>
        {
            view.presetSelector = presets;
            // Four tabs of 210 with three gaps of 8 make the 864; with the preset button's 150
            // that is 1014 of the bar's 1080, before any gap between them.
            var bar = Row(
                Toggles.Tabs(
                    Tab(view, "Hero", Icons.Helmet).StartsOn(),
                    Tab(view, "Abilities", Icons.Orb),
                    Tab(view, "Hirelings", Icons.Paw, Count(out view.hirelingNotificationText).As(out view.hirelingNotificationObject)),
                    Tab(view, "Spells", Icons.Cards, Count(out view.spellNotificationText).As(out view.spellNotificationObject))
                        .Marks(view, ETutorialUiAnchor.DeckBuildingSpellTab)).Gap(8).Width(864),
                PresetButton(presets).Marks(view, ETutorialUiAnchor.DeckBuildingPresetChoice));
            // The panel comes after the bar so that it lies over it. The bar's backing blocks taps
            // from reaching the list that scrolls beneath.
            return Area(
                Area(Solid(Color.Hex(0x17143E, .92f)).Blocking().Fill(), Solid(Theme.Ink).Height(5).Dock(Anchor.Bottom), bar.Size(1080, TabHeight))
                    .Height(DeckPieces.TabBarHeight).Dock(Anchor.Top, Theme.TopBarHeight),
                PresetPanel(presets));
        })));

    private static RectNode Count(out Label count) =>
        Badge(Text().FontSize(30).As(out count)).Popping().Pin(Anchor.TopRight, -24, -22).Hidden();

    /// <summary>
    /// The name serves twice: "Hero" gives the term tabHero, which DeckTexts must hold, and the
    /// node name HeroTab. The animation finds the icon by the name Emblem, so the two must match.
    /// </summary>
    private static RectNode Tab(DeckBuildingNavigationAuxiliaryView view, string name, Picture icon, RectNode? badge = null) => Toggles.Around(
            Area(
                Art(Surfaces.Plate(Swatch.Panel)).Fill(),
                Art(Surfaces.Plate(Swatch.Blue)).Fill().WhenOn(),
                Icon(icon, 72).Pin(Anchor.Center, 0, 24).Named("Emblem"),
                Text($"{Terms}tab{name}").FontSize(30).Height(42).Dock(Anchor.Bottom, 15, margin: 14),
                badge).Size(210, TabHeight),
            animate: (on, _) => on.Scale("Emblem", (0, 1), (.16f, 1.2f, Ease.OutBack)))
        .Into(view.toggles).Named($"{name}Tab");

    private static RectNode PresetButton(DeckBuildingPresetSelector presets) => Toggles.Around(
        Area(
            Row(Text().FontSize(60).As(out presets.activePresetTxt), Icon(Icons.Down, 40).WhenOff(), Icon(Icons.Up, 40).WhenOn())
                .Gap(6).Height(72).Dock(Anchor.Top, 8),
            Text(Terms + "txtPreset").FontSize(30).Height(42).Dock(Anchor.Bottom, 15, margin: 14))
            .On(Surfaces.Plate(Swatch.Violet)).Size(150, TabHeight)).As(out presets.panelToggle);

    /// <summary>
    /// The tap catcher comes first, under the panel, and is hidden along with it. The holder is as
    /// wide as the bar, so the panel lines up with the bar's right end, and it starts 6 above the
    /// bar's lower edge.
    /// </summary>
    private static RectNode PresetPanel(DeckBuildingPresetSelector presets) => Area(
        Buttons.Anywhere(presets.ClosePanel),
        Area(Panel(
                Text(Terms + "titlePresets"),
                Row(Enumerable.Range(1, GameLimits.Presets).Select(number => Toggles.Tab(null, Heading().Showing($"{number}"))
                    .Into(presets.presetToggles))).Gap(12))
            .Width(500).At(Anchor.TopRight, -20).Popping()).Size(1080, 10).At(Anchor.Top, 0, -DeckPieces.TabTop + 6)).As(out presets.panel).Hidden();
}
