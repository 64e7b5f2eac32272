namespace Duvo.Game.Deck.CardDetails;

/// <summary>What the details of a spell and of a hireling share: the card, its words, and the buttons to equip and upgrade it.</summary>
public abstract class DeckBuildingCardDetailsPromptView : ScreenView
{
    private const float DrainSeconds = .5f;

    public DeckBuildingCardDisplay card = null!;
    public TextureItem supportImage = null!;
    public Label nameTxt = null!, descriptionTxt = null!, rarityTxt = null!, tierTxt = null!, upgradeCostTxt = null!;

    /// <summary>The read-only form has the first in place of the second.</summary>
    public Node simplePanel = null!, detailsPanel = null!;
    public Node equipWrapper = null!, equippedWrapper = null!;
    public Node upgradeButton = null!, upgradeAvailableWrapper = null!, upgradeUnavailableWrapper = null!;
    public UButton closeButton = null!, blockerCloseButton = null!;
    public Animator floatingAlertAnimator = null!, cardAnimator = null!;
    public string floatingAlertAppearTrigger = "Appear", cardChargeTrigger = "Charge";
    public CardUpgradeCelebration celebration = null!;

    public event Action? EquipButtonClicked, UpgradeButtonClicked;

    /// <summary>From the confirmed upgrade until its end, as the controller says.</summary>
    public bool IsUpgrading { get; set; }

    /// <summary>An upgrade is under way or its "Upgraded!" show is on: anything else that speaks waits until it is over.</summary>
    public bool ShowsUpgrade => IsUpgrading || celebration.Node.ActiveSelf;

    public void OnEquipClick()
    {
        CloseExplanations();
        EquipButtonClicked?.Invoke();
    }

    public void OnUpgradeClick()
    {
        CloseExplanations();
        UpgradeButtonClicked?.Invoke();
    }

    /// <summary>
    /// Closes what the player opened to read about the card: they have turned to do something with it, and the words would hang over
    /// its numbers after the question that comes, cancelled or not.
    /// </summary>
    protected virtual void CloseExplanations()
    {
    }

    /// <summary>Says that copies are missing.</summary>
    public void DisplayUpgradeAlert() => floatingAlertAnimator.SetTrigger(floatingAlertAppearTrigger);

    public void EnabledCloseButtons(bool enabled) => closeButton.Interactable = blockerCloseButton.Interactable = enabled;

    public void UpdateCard(DeckBuildingCollectableVisualData data, bool displaySimplePanel)
    {
        simplePanel.SetActive(displaySimplePanel);
        detailsPanel.SetActive(!displaySimplePanel);
        card.UpgradeBar.Node.SetActive(!displaySimplePanel);
        supportImage.UpdateTexture(data.rarityVisual.popupSupportTextureId);
        (nameTxt.Text, descriptionTxt.Text, tierTxt.Text) = (data.name, data.description, data.tierTitle);
        (rarityTxt.Text, rarityTxt.Color) = (Localization.Get(data.rarityVisual.rarityLocId), data.rarityVisual.textColor);
        equipWrapper.SetActive(data.isUnlocked && !data.isEquipped);
        equippedWrapper.SetActive(data.isEquipped);
        upgradeButton.SetActive(!data.IsFullyUpgraded());
        upgradeCostTxt.ShowPrice(data.currencyNeededForUpgrade, data.hasRequiredCurrencyForUpgrade);
        upgradeAvailableWrapper.SetActive(data.hasRequiredQuantityForUpgrade);
        upgradeUnavailableWrapper.SetActive(!data.hasRequiredQuantityForUpgrade);
    }

    /// <summary>Drains the copies that an upgrade took out of the bar, while the card shakes.</summary>
    public IEnumerator PlayUpgradeCardSequence(int amount, int maxAmmount)
    {
        cardAnimator.SetTrigger(cardChargeTrigger);
        for (var elapsed = 0f; elapsed < DrainSeconds;)
        {
            elapsed = Math.Min(elapsed + Time.DeltaTime, DrainSeconds);
            var removed = elapsed * maxAmmount / DrainSeconds;
            card.UpgradeBar.UpdateCardProgress((int)(amount - removed), maxAmmount - removed, maxAmmount);
            yield return null;
        }
    }
}
