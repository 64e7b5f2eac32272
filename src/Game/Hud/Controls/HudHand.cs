namespace Duvo.Game.Hud.Controls;

/// <summary>The cards of the hand: which of them is selected, and the tooltip of the one that is held.</summary>
public sealed class HudHand : Component
{
    private const int None = -1;

    public List<HudScreenSpellCard> spellCards = [];
    public HudScreenSpellTooltip spellTooltip = null!;

    private int currentSelectedCardIndex = None;

    /// <summary>A card was switched on or off. One that is only held to be read is reported as off.</summary>
    public event Action<int, bool>? SpellSelected;

    public void Bind()
    {
        foreach (var (index, card) in spellCards.Index())
            card.SetCallbacks(isOn => OnSpellCardClick(isOn, index), () => OnSpellCardLongPress(index), OnSpellCardLongPressRelease);
    }

    public void ResetSelection()
    {
        Selected?.SetSelected(false);
        currentSelectedCardIndex = None;
    }

    /// <summary>The animation of casting the selected card, which is then no longer selected.</summary>
    public IEnumerator? CastSelected()
    {
        var card = Selected;
        currentSelectedCardIndex = None;
        return card?.AnimationCardDestroy();
    }

    public HudScreenSpellCard? Selected => spellCards.ElementAtOrDefault(currentSelectedCardIndex);

    private void OnSpellCardClick(bool isOn, int index)
    {
        var card = spellCards[index];

        // A card picked before the first turn is kept: it is aimed once the turn begins.
        if (!LocalSide.IsItsTurn && !LocalSide.BeforeFirstTurn)
        {
            HudAlerts.RefuseOutOfTurn(card);
            ResetSelection();
            return;
        }

        card.Reindex(isOn);
        if (isOn)
            currentSelectedCardIndex = index;
        else if (currentSelectedCardIndex == index)
            currentSelectedCardIndex = None;

        if (!isOn) spellTooltip.Hide();
        SpellSelected?.Invoke(index, isOn);
    }

    private void OnSpellCardLongPress(int index)
    {
        // Whichever way it is reported, the controller answers by filling the tooltip.
        if (LocalSide.IsItsTurn && !spellCards[index].IsSelected)
            spellCards[index].SetSelected(true);
        else
            SpellSelected?.Invoke(index, false);

        spellTooltip.Show(index);
    }

    private void OnSpellCardLongPressRelease()
    {
        if (HudTooltip.OutlastsThePress || !spellTooltip.IsShown) return;
        ResetSelection();
        spellTooltip.Hide();
    }
}
