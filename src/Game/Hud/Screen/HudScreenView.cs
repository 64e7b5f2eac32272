/*
 * Gathers the pieces of the battle HUD behind one view, so that callers need not know the hand,
 * action buttons or timer themselves. Initialize_Internal binds the pieces and turns their
 * callbacks into this view's events, while minion and ability selection pass straight through to
 * the action buttons. In the other direction, methods hand turn changes, selection, input locks
 * and texts down to the pieces. The view keeps little state of its own beyond the running fade.
 * The public pieces must be assigned before initialization, which uses them at once.
 */
using Duvo.Game.Hud.Emoting;

namespace Duvo.Game.Hud.Screen;

/// <summary>The screen over the board. It holds the HUD's pieces, and is what the match, its staging and the tutorial talk to.</summary>
public sealed class HudScreenView : ScreenView, IMatchHudView, IHudStage
{
    public RectNode lifeBarContainer = null!, floatingTextContainer = null!, hudOverlayContainer = null!;
    public HudScreenPlayer player = null!, opponent = null!;
    public EmoteBubble playerEmote = null!, opponentEmote = null!;
    public HudHand hand = null!;
    public HudActionButtons actions = null!;
    public HudScreenManaCounter manaCounter = null!;
    public HudScreenActionPoints heroActionPoint = null!;
    public List<HudScreenActionPoints> minionActionPoint = [];
    public HudScreenWorldEnchantButton worldEnchantButton = null!;
    public HudScreenWorldEnchantTooltip worldEnchantTooltip = null!;
    public HudTimer timer = null!;
    public HudTapHint tapHint = null!;
    public HudScreenCharacterTurns characterTurns = null!;
    public UButton endTurnButton = null!;
    public HudScreenObjectives objectives = null!;

    /// <summary>The longer explanation that only training battles give.</summary>
    public Node objectiveLayout = null!;

    /// <summary>
    /// The parts that ToggleHudVisual switches on and off together; ShowObjectives turns them off
    /// to make room for the objectives.
    /// </summary>
    public List<Node> objectsToHideObjectives = [];
    public Image fadeImage = null!;

    /// <summary>
    /// The latest fade, kept so that the next one can stop it; null until the first FadeTransition.
    /// </summary>
    private TaskHandle? fading;

    public event Action? EndTurnButtonClick;
    public event Action? ForfeitButtonClick;
    public event Action<bool>? PlayerSelected;
    public event Action<bool>? OpponentSelected;
    public event Action<bool>? WorldEnchantSelected;

    /// <summary>
    /// Subscribers are stored on the action buttons, not here, so actions must be assigned before
    /// anyone subscribes or unsubscribes.
    /// </summary>
    public event Action<int, bool>? MinionSelected
    {
        add => actions.MinionSelected += value;
        remove => actions.MinionSelected -= value;
    }

    public event Action<bool>? AbilitySelected
    {
        add => actions.AbilitySelected += value;
        remove => actions.AbilitySelected -= value;
    }

    public HudScreenController Controller => Node.Require<HudScreenController>();
    public RectNode LifeBarContainer => lifeBarContainer;
    public RectNode FloatingTextContainer => floatingTextContainer;
    public RectNode HudOverlayContainer => hudOverlayContainer;

    /// <summary>One of the tooltips over the hand is up.</summary>
    public bool IsExplaining => hand.spellTooltip.IsShown || actions.minionTooltip.IsShown || actions.abilityTooltip.IsShown;

    IMatchHudController IMatchHudView.MatchController => Controller;

    public void OnEndTurnButtonClick() => EndTurnButtonClick?.Invoke();

    public void OnForfeitButtonClick() => ForfeitButtonClick?.Invoke();

    public void StartPlayerTurn(bool tutorialInProgress)
    {
        characterTurns.StartPlayerTurn(tutorialInProgress);
        hand.spellCards.ForEach(card => card.SetOutOfTurn(false));
    }

    public void StartOpponentTurn()
    {
        characterTurns.StartOpponentTurn();
        hand.spellCards.ForEach(card => card.SetOutOfTurn(true));
    }

    public void ResetSelection()
    {
        hand.ResetSelection();
        actions.ResetSelection();
    }

    /// <summary>A tap where the selected card or button cannot be cast: it says why, shakes and lets go.</summary>
    public void RefuseTarget(ERefusal refusal)
    {
        // The refusal must come before the reset, because it reads hand.Selected, which the reset
        // is there to clear.
        HudAlerts.RefuseTarget([hand.Selected, .. actions.minionButtons, actions.abilityButton], refusal);
        ResetSelection();
    }

    /// <summary>Sends the selected card flying.</summary>
    public void CastSpell()
    {
        // CastSelected gives back the flight as a routine, which runs as a task of this view; when
        // it gives null nothing is started.
        if (hand.CastSelected() is { } flight) StartTask(flight);
    }

    /// <summary>
    /// SlotOf gives -1 for a unit that is none of the local player's summoned hirelings.
    /// ElementAtOrDefault turns that, or a slot without a button, into null, and the call does
    /// nothing. Events stay off because the selection comes from code rather than from a press.
    /// </summary>
    public void SelectedEntityState(EntityId id, bool isSelected) =>
        actions.minionButtons.ElementAtOrDefault(LocalSide.SlotOf(id))?.SetSelected(isSelected, triggerEvents: false);

    /// <summary>Changes only how the cards look.</summary>
    public void ToggleAllCardSelection(bool isSelected) =>
        hand.spellCards.ForEach(card => card.SetSelected(isSelected, triggerEvents: false));

    public void ToggleHudInput(bool interactable)
    {
        endTurnButton.Interactable = interactable;
        // The cast gives the mixed pieces their common type, HudToggle, so that one loop can
        // switch cards, hireling buttons and both portraits. The end turn button is no part of
        // that list and is set on its own.
        foreach (var control in (HudToggle[])[.. hand.spellCards, .. actions.minionButtons, player,
            opponent]) control.ToggleInput(interactable);
    }

    public void ToggleHudVisual(bool visible) => objectsToHideObjectives.ForEach(part => part.SetActive(visible));

    public void ToggleInfiniteTimeVisual(bool active) => timer.ToggleInfiniteTimeVisual(active);

    public void UpdateLocalPlayerName(string playerName) => player.UpdatePlayerName(playerName);

    public void UpdateLocalOpponentName(string opponentName) => opponent.UpdatePlayerName(opponentName);

    public void PushEmote(bool isLocal, TextureId textureId) => (isLocal ? playerEmote : opponentEmote).PushEmote(textureId);

    public void SetWorldEnchantData(string title, string description, TextureId worldEnchantTextureId, bool isDay)
    {
        // The tooltip and the button are filled before the button is shown, so that it does not
        // appear with earlier content.
        worldEnchantTooltip.SetupWorldEnchantData(title, description);
        worldEnchantButton.SetupWorldEnchantData(worldEnchantTextureId, isDay);
        worldEnchantButton.Node.SetActive(true);
    }

    public void ShowObjectives(bool isEnemyLeft)
    {
        ToggleHudVisual(false);
        objectives.SetObjectivePosition(isEnemyLeft);
        objectives.Node.SetActive(true);
    }

    public void HideObjectives() => objectives.Hide();

    public TaskHandle FadeTransition(bool fadeIn, float fadeTime)
    {
        // Both fades would write the same alpha in the same frames, so the running one is stopped
        // before the next starts. The returned handle lets the caller follow the new fade.
        fading?.Stop();
        return fading = StartTask(Fade(fadeIn, fadeTime));
    }

    protected override IEnumerator Initialize_Internal()
    {
        hand.Bind();
        actions.Bind();
        // The lambdas look up the event when the toggle changes, not when it is bound, so
        // listeners may subscribe after initialization.
        player.Bind(isOn => PlayerSelected?.Invoke(isOn));
        opponent.Bind(isOn => OpponentSelected?.Invoke(isOn));
        worldEnchantButton.SetCallbacks(isOn => WorldEnchantSelected?.Invoke(isOn), () => worldEnchantTooltip.Show());
        objectiveLayout.SetActive(InMatch.Tutorial.GetBattleType() == EBattleType.Training);
        yield break;
    }

    private IEnumerator Fade(bool fadeIn, float fadeTime)
    {
        // The image is inactive after a fade out, so it has to be switched on before its alpha can
        // be seen.
        fadeImage.Node.SetActive(true);
        for (var elapsed = 0f; elapsed < fadeTime; elapsed += Time.DeltaTime)
        {
            // The alpha follows the share of time gone by: half a second into a two-second fade it
            // is .25 when fading in and .75 when fading out. With a fadeTime of zero the loop is
            // skipped, so nothing is divided by zero.
            fadeImage.Alpha = fadeIn ? elapsed / fadeTime : 1 - elapsed / fadeTime;
            yield return null;
        }

        // The loop ends before writing a full step, so the end state is set here. Fading in leaves
        // the image opaque and active; fading out switches it off, and its alpha of 1 is then not
        // seen.
        fadeImage.Alpha = 1;
        fadeImage.Node.SetActive(fadeIn);
    }
}
