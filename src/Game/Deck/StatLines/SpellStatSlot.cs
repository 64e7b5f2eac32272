namespace Duvo.Game.Deck.StatLines;

/// <summary>Shows one stat of a spell.</summary>
public class SpellStatSlot : Component
{
    /// <summary>Only shows whether the stat is highlighted: it takes no taps.</summary>
    public UToggleButton? toggle;

    public TextureItem? icon;
    public Image highlightedSupport = null!;
    public Label nameTxt = null!, numberTxt = null!;
    public Label? upgradeNumberTxt;
    public Node? upgradeSupport;

    public virtual void SetStatData(DeckBuildingSpellDetailsStatVisualData data)
    {
        numberTxt.Text = data.isPercentage ? Numbers.Percent(data.value) : Numbers.Whole(data.value);
        nameTxt.Text = data.name;
        ShowGain(upgradeNumberTxt, data.upgradeValue);
        upgradeSupport?.SetActive(data.upgradeValue > 0);
        if (data.icon.IsValid) icon?.UpdateTexture(data.icon);
        highlightedSupport.Color = data.highlightColor;
        toggle?.SetToggleValue(data.isHighlighted, triggerEvents: false, forceState: true);
        toggle?.Interactable = false;
    }

    /// <summary>Writes what the next level adds, or hides the label when that is nothing.</summary>
    public static void ShowGain(Label? label, int gain)
    {
        label?.Text = Numbers.Signed(gain);
        label?.Node.SetActive(gain > 0);
    }
}
