namespace Duvo.Game.Hud.Controls;

/// <summary>The cards of the hand: which of them is selected, and the tooltip of the one that is held.</summary>
public sealed class HudHand : Component
{
    private const int None = -1;

    public List<HudScreenSpellCard> spellCards = [];
    public HudScreenSpellTooltip spellTooltip = null!;

    private int currentSelectedCardIndex = None;

    // In the first battle a held card's tooltip outlasts the press for the lesson that asked for the hold: the lesson that holds the
    // instruction slot then, if any. The next lesson speaks of something else, and takes it away, but not from under a player who
    // still holds the card to read it: the hold that ends the lesson is the same hold, and the words go when it lets go.
    private Instruction? tooltipLesson;
    private bool watchesLessons, goesAtRelease;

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
        goesAtRelease = false;
        if (HudTooltip.OutlastsThePress)
            KeepForThisLesson();
    }

    private void KeepForThisLesson()
    {
        tooltipLesson = InstructionSlot.Current.Holder;
        if (!watchesLessons)
            InstructionSlot.Current.HolderChanged += OnInstructionChanged;
        watchesLessons = true;
    }

    private void OnInstructionChanged()
    {
        var slot = InstructionSlot.Current;
        if (slot.HeldBy != EInstruction.Lesson || slot.Holder == tooltipLesson)
            return;

        StopWatching();
        if (Input.PointerHeld)
            goesAtRelease = true;
        else
            spellTooltip.Hide();
    }

    protected override void Update()
    {
        if (!goesAtRelease || Input.PointerHeld)
            return;

        goesAtRelease = false;
        spellTooltip.Hide();
    }

    private void StopWatching()
    {
        if (watchesLessons)
            InstructionSlot.Current.HolderChanged -= OnInstructionChanged;
        (watchesLessons, tooltipLesson) = (false, null);
    }

    protected override void OnDestroy() => StopWatching();

    private void OnSpellCardLongPressRelease()
    {
        if (HudTooltip.OutlastsThePress || !spellTooltip.IsShown) return;
        ResetSelection();
        spellTooltip.Hide();
    }
}
