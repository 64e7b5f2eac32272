/*
 * Shows one requestable card in three looks: normal, picked and passed over. An item fills all
 * three displays with the same data in Init, and from then on only switches which one is active. A
 * tap raises Selected, on which the prompt's controller resets its items, and the item then marks
 * itself as picked. Both display types share InitCard, and the one for spells adds an icon for the
 * clock cycle.
 */
namespace Duvo.Game.Clan.Requests;

/// <summary>A card that the player may ask for: its face, name, level and copies.</summary>
public abstract class ClanCardRequestDisplay : Component
{
    public TextureItem spellImage = null!;
    /// <summary>
    /// These may be missing from a layout; InitCard skips the ones that are null.
    /// </summary>
    public TextureItem? frameImage, gradientImage;
    public Label? levelText, nameText;
    public CardUpgradeProgressBar progressBar = null!;

    public abstract void Init(DeckBuildingCollectableVisualData data);

    protected void InitCard(DeckBuildingCollectableVisualData data)
    {
        spellImage.UpdateTexture(data.icon);
        nameText?.Text = data.name;
        progressBar.SetProgress(data.quantity, data.quantityNeededForUpgrade, data.UpgradeState);
        frameImage?.UpdateTexture(data.rarityVisual.cardFrameTextureId);
        gradientImage?.UpdateTexture(data.rarityVisual.gradientTextureId);
        if (levelText != null) UILevelText.SetLevelText(levelText, data.level, data.IsFullyUpgraded(), data.rarityVisual.textColor);
    }
}

public sealed class ClanCardRequestSpellDisplay : ClanCardRequestDisplay
{
    public TextureItem? iconImage;

    public override void Init(DeckBuildingCollectableVisualData data)
    {
        InitCard(data);
        if (iconImage is null || data is not DeckBuildingSpellVisualData spell) return;

        iconImage.UpdateTexture(spell.clockCycleVisual.iconTextureId);
        // A spell without a clock cycle hides the icon, whatever texture was just set.
        iconImage.Node.SetActive(spell.clockCycleVisual.clockCycle != EClockCycle.None);
    }
}

public sealed class ClanCardRequestHirelingDisplay : ClanCardRequestDisplay
{
    public override void Init(DeckBuildingCollectableVisualData data) => InitCard(data);
}

/// <summary>A card of the request prompt, which shows itself picked, passed over or neither.</summary>
public abstract class ClanCardRequestItem : Component
{
    public UButton spellButton = null!;
    public ClanCardRequestDisplay normalView = null!, selectedView = null!, unselectedView = null!;

    private long cardId;
    private bool isWired;

    public event Action<ClanCardRequestItem>? Selected;

    public long CardId => cardId;

    public void Init(long id, DeckBuildingCollectableVisualData data)
    {
        cardId = id;
        // A second Init may give the item another card, but must not add OnSelect twice, or one
        // tap would raise Selected twice.
        if (!isWired)
        {
            isWired = true;
            spellButton.onClick.Add(OnSelect);
        }

        normalView.Init(data);
        selectedView.Init(data);
        unselectedView.Init(data);
        Show(normalView);
    }

    public void OnSelect()
    {
        // The event has to come first: its listener unselects all items, this one included. The
        // other way round, the tapped card would end up shown as passed over.
        Selected?.Invoke(this);
        SetSelectedState(true);
    }

    public void SetSelectedState(bool isSelected) => Show(isSelected ? selectedView : unselectedView);

    public void Unselect() => SetSelectedState(false);

    private void Show(ClanCardRequestDisplay display)
    {
        foreach (var each in (ClanCardRequestDisplay[])[normalView, selectedView, unselectedView]) each.Node.SetActive(each == display);
    }
}

/// <summary>
/// Adds nothing to its base; the controller tests for this type to tell a picked spell from a
/// hireling.
/// </summary>
public sealed class ClanCardRequestSpellItem : ClanCardRequestItem;

public sealed class ClanCardRequestHirelingItem : ClanCardRequestItem;
