namespace Duvo.Game.Ui;

/// <summary>The half of a screen that owns its visuals. It sits on the root of the screen's template, beside a canvas.</summary>
public abstract class ScreenView : Component, IScreenView
{
    /// <summary>Its intro ends in the state "Idle" and its outro in "Done". Without one, both are instant.</summary>
    public Animator? animator;

    public Action? OnBackRequested;

    public event Action? onBack;

    public EScreen ScreenType { get; set; }

    public bool IsInitialized { get; private set; }

    public IScreenViewInfo? ViewInfo { get; private set; }

    public Node Visual => Node;

    /// <summary>
    /// Whether the other screens' buttons wait while this one goes. A screen that only tells the player what to do lets them take
    /// their clicks as it fades: the player's click on what it named is often the very one that sends it away.
    /// </summary>
    public virtual bool HoldsClicksWhileLeaving => true;

    /// <summary>
    /// Whether the other screens' buttons wait while this one comes, as they do for every screen until it stands. Words that come over a
    /// match that the player leads let them take their clicks meanwhile: a click begun on a card or END TURN as the words come is the
    /// player going on, and is never lost to them.
    /// </summary>
    public virtual bool HoldsClicksWhileComing => true;

    public IEnumerator Init(IScreenViewInfo? viewInfo)
    {
        ViewInfo = viewInfo;
        yield return Initialize_Internal();
        IsInitialized = true;
    }

    public virtual void Back()
    {
        onBack?.Invoke();
        OnBackRequested?.Invoke();
    }

    public virtual IEnumerator Intro(string trigger) => Animate(trigger, until: "Idle");

    public virtual IEnumerator Outro(string trigger) => Animate(trigger, until: "Done");

    public virtual IEnumerator SkipIntro(string stateName)
    {
        if (animator.IsAlive())
        {
            ForgetAbortedAnimations(animator);
            animator.Play(stateName, layer: 0, normalizedTime: 1);
            yield return new WaitForAnimatorState(animator, "Idle");
        }
    }

    public virtual void OnLoaded() { }

    public virtual void OnReveal() { }

    public virtual void OnRevealed() { }

    public virtual void OnHide() { }

    public virtual void OnHidden() { }

    /// <summary>Runs after the controller's set-up.</summary>
    protected virtual IEnumerator Initialize_Internal()
    {
        yield break;
    }

    /// <summary>Runs every frame once the screen is set up, also while it is hidden.</summary>
    protected virtual void Update_Internal() { }

    protected virtual void OnDestroy_Internal() { }

    protected sealed override void Update()
    {
        if (IsInitialized)
        {
            Update_Internal();
        }
    }

    protected sealed override void OnDestroy() => OnDestroy_Internal();

    /// <summary>A trigger that an aborted transition left set would fire as soon as this animation ends.</summary>
    private static void ForgetAbortedAnimations(Animator animator)
    {
        animator.ResetTrigger(UIModule.DEFAULT_INTRO_ANIMATION_STATE);
        animator.ResetTrigger(UIModule.DEFAULT_OUTRO_ANIMATION_STATE);
    }

    private IEnumerator Animate(string trigger, string until)
    {
        if (!animator.IsAlive())
        {
            yield break;
        }

        ForgetAbortedAnimations(animator);
        if (!animator.CurrentState().IsName(trigger))
        {
            // Taken at once: a view that was hidden at a stroke still rests in "Idle", which would pass for the intro's end.
            animator.SetTrigger(trigger);
            animator.Advance(0);
        }

        yield return new WaitForAnimatorState(animator, until);
    }
}
