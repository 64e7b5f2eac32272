/*
 * Runs one hand slot through being dealt, locked, refused and cast, on top of the toggle behaviour
 * of HudToggle. Casting sets isTransitioning, and a new card set up meanwhile waits until it
 * clears before the face changes. UpdateCardState and SetOutOfTurn each store their own condition,
 * and UpdateCastState combines them into the greyed or lit look.
 */
namespace Duvo.Game.Hud.Controls;

/// <summary>One slot of the hand.</summary>
public sealed class HudScreenSpellCard : HudToggle
{
    public const string AppearTrigger = "appear", CastTrigger = "cast", RefuseTrigger = "refuse", LockTrigger = "lock",
    UnlockTrigger = "unlock";

    public int cardIndex;
    public HudCardFace face = null!;
    public Animator animator = null!;
    public Color txtDisabledColor, unaffordableColor;
    public float cardDestoryDuration;

    private bool isTransitioning, canCast = true, outOfTurn;
    private Color textColor = Color.White;

    public bool IsLocked { get; private set; }

    /// <summary>Shows a card, once the one before it has flown off.</summary>
    public void SetupSpellData(HudCardVisualData data) => GamePlayEngine.TaskRunner(SetupSpellData_Internal(data));

    public void UpdateCardState(EUserActionError unlockedState, EUserActionError canCastState)
    {
        // Acts only when the lock changes: a first CardLocked flips IsLocked to true, and a
        // repeated one compares true with true and plays nothing again.
        if (unlockedState == EUserActionError.CardLocked != IsLocked)
        {
            IsLocked = !IsLocked;
            InMatch.Sounds.PlaySound(IsLocked ? "spell_Amnesia_In" : "spell_Amnesia_Out");
            animator.SetTrigger(IsLocked ? LockTrigger : UnlockTrigger);
        }

        face.manaTxt.Color = canCastState == EUserActionError.NotEnoughtMana ? unaffordableColor : Color.White;
        canCast = unlockedState == EUserActionError.None && canCastState == EUserActionError.None;
        UpdateCastState();
    }

    public override void DisplayAlert(string text)
    {
        base.DisplayAlert(text);
        // A refusal does not interrupt the cast animation.
        if (!isTransitioning) animator.SetTrigger(RefuseTrigger);
    }

    public IEnumerator AnimationCardDestroy()
    {
        // Holds back SetupSpellData_Internal, so the next card does not replace this one before
        // cardDestoryDuration has passed.
        isTransitioning = true;
        animator.SetTrigger(CastTrigger);
        InMatch.Sounds.PlaySound("hud_Feedback_CardUsed");
        yield return Wait.Seconds(cardDestoryDuration);
        isTransitioning = false;
        SetSelected(false);
    }

    /// <summary>Draws it over the other cards, or at its own place among them.</summary>
    public void Reindex(bool isOn)
    {
        if (isOn) Node.SetAsLastSibling();
        else ResetIndexing();
    }

    public void ResetIndexing() => Node.SiblingIndex = cardIndex;

    protected override void OnEnable()
    {
        base.OnEnable();

        // The animator forgets everything while the hand is hidden.
        if (IsLocked) animator.SetTrigger(LockTrigger);
    }

    /// <summary>In the opponent's turn the hand is greyed, as the hirelings are: grey is what cannot be used now.</summary>
    public void SetOutOfTurn(bool isOutOfTurn)
    {
        outOfTurn = isOutOfTurn;
        UpdateCastState();
    }

    private void UpdateCastState()
    {
        var usable = canCast && !outOfTurn;
        ShowUsable(usable);
        face.levelTxt.Color = usable ? textColor : txtDisabledColor;
    }

    private IEnumerator SetupSpellData_Internal(HudCardVisualData data)
    {
        // The task runs on the engine's runner, not on this card, so the card may be gone after a
        // wait; that is checked before its members are touched again.
        while (isTransitioning && this.IsAlive())
            yield return null;
        if (!this.IsAlive())
            yield break;

        face.Show(data);
        // Needed before UpdateCastState, which paints a usable card's level in this colour.
        textColor = data.RarityVisual.textColor;
        UpdateCastState();
        animator.SetTrigger(AppearTrigger);
        if (LocalSide.IsItsTurn) InMatch.Sounds.PlaySound("hud_Feedback_CardAppear");

        yield return null;
        if (this.IsAlive()) SetSelected(false);
    }
}
