/*
 * Holds an on/off value and brings the events, the group and the animator into line with it.
 * Clicks and code both end in SetToggleValue, but ValidateClickability limits only the player.
 * Turning on tells the group, which switches its other toggles off through their own
 * SetToggleValue, and switching off does not notify the group back. OnStart connects the authored
 * signals and registers with the group, so changes made before it do not reach those signals.
 */
namespace Duvo.Game.Ui.Controls;

/// <summary>A button with two states, each shown by a state of the animator beside it.</summary>
public class UToggleButton : UButton
{
    public AnimationClip? disabledStateClip, enabledStateClip, offStateClip, onStateClip;
    public UToggleGroup? toggleGroup;
    public Signal<bool> onToggleEvent = new();
    public Signal onToggledOnEvent = new(), onToggledOffEvent = new();
    public bool toggledOn = true;
    public bool disabledWhenToggledOn;

    private string animationStateToggle = "", animationStateInteractable = "";

    public UEventHandler<bool> OnToggleEventHandler { get; set; } = new();
    public UEventHandler OnToggledOnEventHandler { get; set; } = new();
    public UEventHandler OnToggledOffEventHandler { get; set; } = new();

    /// <summary>Raised with the new value after the player, not code, flipped it.</summary>
    public UEventHandler<bool> OnPhysicalPointerClickEventHandler { get; set; } = new();

    public bool ToggledOn => toggledOn;
    public bool DisabledWhenToggledOn => disabledWhenToggledOn;

    /// <param name="forceState">Jumps to the end of the state's animation.</param>
    public void SetToggleValue(bool newValue, bool triggerEvents, bool forceState = false)
    {
        if (newValue != toggledOn)
        {
            toggledOn = newValue;
            // The group goes first: when B replaces A, A's off events come before B's on events,
            // and they come even if triggerEvents is false here.
            if (newValue) toggleGroup?.NotifyToggleOn(this);
            if (triggerEvents) TriggerEvents();
        }
        UpdateDisplayedState(forceState);
    }

    public void Toggle() => SetToggleValue(!toggledOn, triggerEvents: true);

    public void ToggleWithSfx() => Toggle();

    public void SetToggleGroup(UToggleGroup? newGroup)
    {
        toggleGroup?.UnregisterToggle(this);
        newGroup?.RegisterToggle(this);
        // A toggle that is on but inactive joins without switching the others off.
        if (toggledOn && IsActiveAndEnabled) newGroup?.NotifyToggleOn(this);
        toggleGroup = newGroup;
    }

    public void TriggerEvents()
    {
        OnToggleEventHandler.Invoke(toggledOn);
        (toggledOn ? OnToggledOnEventHandler : OnToggledOffEventHandler).Invoke();
    }

    public void UpdateDisplayedState(bool forceState)
    {
        PlayClip(Interactable ? enabledStateClip : disabledStateClip, ref animationStateInteractable, forceState);
        PlayClip(toggledOn ? onStateClip : offStateClip, ref animationStateToggle, forceState);
    }

    public override bool ValidateClickability() =>
        base.ValidateClickability() && !(toggledOn && (disabledWhenToggledOn || toggleGroup is { AllowSwitchOff: false }));

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!AcceptClick(pointer)) return;
        Toggle();
        // Reads the value after Toggle's listeners have run, so a change that they make is what
        // gets reported.
        OnPhysicalPointerClickEventHandler.Invoke(toggledOn);
    }

    protected override void OnStart()
    {
        OnToggleEventHandler.AddListener(onToggleEvent.Invoke);
        OnToggledOnEventHandler.AddListener(onToggledOnEvent.Invoke);
        OnToggledOffEventHandler.AddListener(onToggledOffEvent.Invoke);
        SetToggleGroup(toggleGroup);
    }

    protected override void OnEnable()
    {
        // Jumping first records the names of the clips it plays, so a RefreshState that follows
        // finds nothing to play.
        UpdateDisplayedState(forceState: true);
        base.OnEnable();
    }

    /// <summary>
    /// Forgets the clips shown, so that the next OnEnable plays them again.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        (animationStateToggle, animationStateInteractable) = ("", "");
    }

    protected override void OnDestroy() => toggleGroup?.UnregisterToggle(this);

    protected override void RefreshState()
    {
        UpdateDisplayedState(forceState: false);
        base.RefreshState();
    }

    private void PlayClip(AnimationClip? clip, ref string state, bool forceTransition)
    {
        // Giving up here leaves the recorded state as it was, so a clip that could not play is
        // tried again by a later call. A clip already recorded is not jumped to its end, even when
        // forced.
        if (clip is null || state == clip.Name || !Node.IsLive || !Node.ActiveInHierarchy) return;
        if (Node.Get<Animator>() is not { Machine: not null } animator) return;
        animator.Play(clip.Name, normalizedTime: forceTransition ? 1 : 0);
        state = clip.Name;
    }
}
