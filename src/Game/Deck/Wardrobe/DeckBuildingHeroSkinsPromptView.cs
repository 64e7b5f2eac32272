/*
 * Lists a hero's skins in a day grid and a night grid, and shows the name, price and possible
 * action for the active one. One call to SetSkinList redraws both grids and the panel, so the
 * controller repeats it after each change. A tile's click sends its skin id, while the equip and
 * purchase events carry nothing and leave the listener to know the active skin.
 */
using Duvo.Game.Deck.HeroTab;

namespace Duvo.Game.Deck.Wardrobe;

/// <summary>The hero's day and night skins, and what can be done with the one on the stage.</summary>
public sealed class DeckBuildingHeroSkinsPromptView : ScreenView
{
    public HeroNamePlate namePlate = null!;
    public CollectionGrid daySkinContainer = null!, nightSkinContainer = null!;
    public Label skinNameLabel = null!, purchaseCostLabel = null!;
    public Node darazizLabel = null!, rovaduvurLabel = null!;
    public Node purchaseButton = null!, equipButton = null!, equippedButton = null!;

    public event Action<SkinId>? SkinSelected;
    public event Action? SkinEquipButtonClicked, SkinPurchaseButtonClicked;

    public void OnEquipClick() => SkinEquipButtonClicked?.Invoke();

    public void OnPurchaseClick() => SkinPurchaseButtonClicked?.Invoke();

    public void SetSkinList(SkinId activeSkin, IReadOnlyList<DeckBuildingSkinSelectionVisualData> skins)
    {
        Fill(daySkinContainer, isDay: true);
        Fill(nightSkinContainer, isDay: false);
        // The active skin must be in the list, because First throws when nothing matches.
        ShowPanel(skins.First(data => data.Skin.Id == activeSkin));

        // The double comparison reads from the left, as (ClockCycle == Day) == isDay: a night skin
        // gives false and so lands in the grid filled with isDay false.
        void Fill(CollectionGrid tiles, bool isDay) => tiles.Show(
            [.. skins.Select(data => data.Skin).Where(skin => skin.ClockCycle == EClockCycle.Day == isDay)],
            (DeckBuildingSkinSelection tile, SkinDatabaseEntry skin) =>
                tile.Set(skins.First(data => data.Skin == skin), skin.Id == activeSkin, () => SkinSelected?.Invoke(skin.Id)));
    }

    private void ShowPanel(DeckBuildingSkinSelectionVisualData data)
    {
        skinNameLabel.Text = Localization.Get(data.Skin.SkinName);
        darazizLabel.SetActive(data.Skin.ClockCycle == EClockCycle.Day);
        rovaduvurLabel.SetActive(data.Skin.ClockCycle == EClockCycle.Night);
        equipButton.SetActive(data.State == ESkinState.Available);
        equippedButton.SetActive(data.State == ESkinState.Equipped);
        // Buying needs a locked skin that has a price; a locked skin without one shows none of the
        // three buttons.
        purchaseButton.SetActive(data is { State: ESkinState.Locked, Price: not null });
        // Without a price the text is empty and the affordable flag falls back to true.
        purchaseCostLabel.ShowPrice(data.Price is { } price ? $"{price.CurrencyIcon} {Numbers.Whole(price.Cost)}" : "", data.Price?.IsAffordable ?? true);
    }
}
