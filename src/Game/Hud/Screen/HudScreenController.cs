using Duvo.Game.Hud.Forfeiting;
using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Hud.Screen;

/// <summary>Keeps the battle HUD in step with the match, about which it decides nothing.</summary>
public sealed class HudScreenController : ScreenController<HudScreenView>, IMatchHudController
{
    private const string CountdownSoundId = "hud_gameplay_countdown";
    private const int MilliSecondsBeforePlayingCountdownSfx = 10_000;

    /// <summary>None when the match was over before the HUD came up, and nothing was bound.</summary>
    private ShownHand? hand;

    private SpellId currentSelectedSpellId = SpellId.Invalid;
    private int remainingTime;
    private bool hasActionRemaining, isStale;

    /// <summary>The caption's claim on the instruction slot while it has something to say; it shows only while it holds it.</summary>
    private Instruction? caption;

    public event Action<SpellId>? SpellCardSelected;
    public event Action? SpellDeselected;
    public event Action? Forfeit;

    public void CastSpell(SpellId spellId)
    {
        if (spellId == currentSelectedSpellId) View.CastSpell();
        else View.ResetSelection();
    }

    public SpellId HeldCard => View.hand.Selected is { IsSelected: true } card
        && hand?.SpellAt(View.hand.spellCards.IndexOf(card)) is { } spell ? spell : SpellId.Invalid;

    public int HeldHireling => View.actions.minionButtons.FindIndex(button => button.IsSelected);

    public bool HoldsAbility => View.actions.abilityButton.IsSelected;

    /// <summary>The slot of the hand that holds the spell, or -1.</summary>
    public int GetSpellCardIndex(SpellId spellId) => hand?.IndexOf(spellId) ?? -1;

    /// <summary>The hireling button that casts the spell, or -1.</summary>
    public int GetSummonIndex(SpellId summonId) => Array.IndexOf(LocalSide.Summons, summonId);

    /// <summary>Brings a spell of the hand to its first slot.</summary>
    public void ForceFirstSpellCard(SpellId forcedSpell) => hand?.ForceFirstSpellCard(forcedSpell);

    protected override IEnumerator Initialize_Internal()
    {
        if (GamePlayEngine.GameIsOver) yield break;

        hand = new ShownHand(View.hand.spellCards);
        Subscribe(hand);
        View.ForfeitButtonClick += ScreenOnForfeitButtonClick;
        View.hand.SpellSelected += ScreenOnSpellSelected;
        View.MinionSelected += ScreenOnMinionSelected;
        View.AbilitySelected += ScreenOnAbilitySelected;

        remainingTime = InMatch.Clock.EffectiveState.RemainingTime;
        SetPlayers();
        hand.OnDeckChange();
        Refresh(hand);
    }

    protected override void Update_Internal()
    {
        if (hand is null || GamePlayEngine.GameIsOver || !LocalSide.Hero.Exists)
        {
            ShowCaption(ENextTap.None);
            return;
        }

        if (isStale) Refresh(hand);
        View.timer.UpdateTimer(remainingTime, InMatch.Clock.TurnTime);
        View.characterTurns.SetEndTurnButtonGlowActive(View.timer.IsWarning || !hasActionRemaining);
        ShowCaption(NextTap());
    }

    /// <summary>
    /// The caption says what the next click does, unless something else is telling the player what to do: a hint's bubble, a
    /// suggestion's arrow, a lesson, or the tutorial that speaks in its own words. Then it waits for its turn in the slot, and says
    /// the words that the holder gives it, if any: the advice's arrow on a card leaves no room for them under the buttons.
    /// </summary>
    private void ShowCaption(ENextTap tap)
    {
        if (tap == ENextTap.None)
        {
            caption?.Release();
            caption = null;
        }
        else if (caption is null or { IsOver: true })
        {
            caption = InstructionSlot.Current.Claim(EInstruction.Caption);
        }

        if (caption?.IsHeld != true && InstructionSlot.Current.Holder is { Words: { } words })
            View.tapHint.Say(words);
        else
            View.tapHint.Show(caption?.IsHeld == true ? tap : ENextTap.None, guarded: InMatch.Grid.GridHighlight?.ShowsGuardStoppers == true);
        View.tapHint.KeepPlaced();
    }

    private static void ShowActionPoints(HudScreenActionPoints points, Entity unit)
    {
        var isUp = LocalSide.IsItsTurn && unit.Exists;
        points.Set(isUp && new UnitReach(unit).CanMove, isUp && new UnitReach(unit).CanCombat);
    }

    private void Subscribe(ShownHand cards)
    {
        var (clock, deck) = (InMatch.Clock, LocalSide.Deck);

        // The rules report each change halfway through a step, so the HUD looks again once, at its next frame.
        var changes = new MatchChanges(() => isStale = true);
        clock.DayNightChange += OnDayNightChange;
        clock.ClockTimerUpdate += OnTimerUpdate;
        deck.DeckChange += OnDeckChange;
        MovementControllerComponent.selectUnit += UpdateActionPoint;
        OnClosed(() =>
        {
            caption?.Release();
            changes.Dispose();
            clock.DayNightChange -= OnDayNightChange;
            clock.ClockTimerUpdate -= OnTimerUpdate;
            deck.DeckChange -= OnDeckChange;
            MovementControllerComponent.selectUnit -= UpdateActionPoint;
        });

        void OnDeckChange()
        {
            cards.OnDeckChange();
            isStale = true;
        }
    }

    private void SetPlayers()
    {
        View.player.SetupPlayerData(PlayerSheet.Local);
        View.opponent.SetupPlayerData(PlayerSheet.Remote);
        if (PlayerSheet.Local.ActiveAbility is { } ability)
        {
            View.actions.abilityButton.SetupAbilityData(ability);
            View.actions.abilityTooltip.SetupAbilityData(ability);
        }

        foreach (var (button, card) in View.actions.minionButtons.Zip(LocalSide.Summons.Select(HudCardVisualData.Of)))
            button.SetupMinionData(card.TextureId, card.RarityVisual.textColor);
    }

    private void Refresh(ShownHand cards)
    {
        isStale = false;
        var (mana, time) = (LocalSide.Mana, InMatch.Clock.EffectiveState);
        View.manaCounter.SetManaAmount(mana.Mana, mana.TotalMana);
        View.opponent.UpdateMana(mana.OpponentMana);
        View.timer.EnableDayNightTimer(time.IsNight);
        View.timer.SetActiveDots(time.IsNight, time.NormalizedCycle);

        cards.UpdateSpellCardStates();
        if (!View.hand.spellCards.Exists(card => card.IsSelected)) HighlightManaCounter(null);

        View.actions.abilityButton.UpdateAbilityState(LocalSide.CanActivateAbility == EUserActionError.None);
        ShowActionPoints(View.heroActionPoint, LocalSide.Hero);
        foreach (var (summon, button, points) in LocalSide.Summons.Zip(View.actions.minionButtons, View.minionActionPoint))
        {
            var hireling = LocalSide.Summoned(summon);
            ShowActionPoints(points, hireling);
            button.SetMinionActive(hireling.Exists ? points.IsShown : LocalSide.CanSummon(summon) == EUserActionError.None,
                hireling.Exists);
        }

        hasActionRemaining = LocalSide.HasActionRemaining;
    }

    private ENextTap NextTap()
    {
        // A card's or a button's description, held open, is read in place of the caption.
        if (!LocalSide.IsItsTurn || View.IsExplaining)
            return ENextTap.None;

        var tap = (InMatch.Players.GetController(LocalSide.Id) as HumanController)?.NextTap ?? ENextTap.None;
        return tap is ENextTap.ChooseUnit or ENextTap.ChooseAttack && !hasActionRemaining ? ENextTap.EndTurn : tap;
    }

    private void HighlightManaCounter(SpellId? spell)
    {
        var cost = spell is { } id ? InMatch.Databases.Spells[id].Cost.CostQuantity : 0;
        View.manaCounter.HighlightManaCounter(cost, LocalSide.Mana.Mana, LocalSide.Mana.TotalMana, isEnable: spell is not null);
    }

    private void UpdateActionPoint(bool isActivate, EntityId unit, EActionPoint type, bool isDone)
    {
        if (isStale && hand is not null && LocalSide.Hero.Exists) Refresh(hand);
        var points = unit == LocalSide.Hero.id ? View.heroActionPoint : View.minionActionPoint.ElementAtOrDefault(LocalSide.SlotOf(unit));
        points?.SetInAction(type, isActivate);
    }

    private void OnDayNightChange(IClockState time) => View.timer.PlayDayNightChange(time.IsNight);

    private void OnTimerUpdate(IClockState time)
    {
        if (remainingTime > MilliSecondsBeforePlayingCountdownSfx && time.RemainingTime <= MilliSecondsBeforePlayingCountdownSfx)
            InMatch.Sounds.PlaySound(CountdownSoundId);
        remainingTime = time.RemainingTime;
    }

    private void ScreenOnSpellSelected(int index, bool isSelected)
    {
        var spell = hand!.SpellAt(index);
        if (isSelected) HudAlerts.CheckSpell(View.hand.spellCards[index], spell);
        if (spell is { } shown) View.hand.spellTooltip.SetupSpellData(shown);
        HighlightManaCounter(isSelected ? spell : null);

        currentSelectedSpellId = isSelected ? spell ?? SpellId.Invalid : SpellId.Invalid;
        if (currentSelectedSpellId.IsValid) SpellCardSelected?.Invoke(currentSelectedSpellId);
        else SpellDeselected?.Invoke();
    }

    // Putting a button away that could not be used says again why, as the tap that took it out did.
    private void ScreenOnMinionSelected(int index, bool isSelected) =>
        HudAlerts.CheckMinion(View.actions.minionButtons[index], LocalSide.Summons[index]);

    private void ScreenOnAbilitySelected(bool isSelected) => HudAlerts.CheckAbility(View.actions.abilityButton);

    private void ScreenOnForfeitButtonClick() =>
        uiModule.ShowView(EScreen.ForfeitPrompt, EViewLayer.Prompt, new ForfeitPromptControllerInfo(() => Forfeit?.Invoke()));
}
