namespace Duvo.Game.Hud.Controls;

/// <summary>A piece of the HUD that a tap switches on and off, and that explains itself while it is held.</summary>
public abstract class HudToggle : Component
{
    public UToggleButton toggle = null!;

    /// <summary>What turns grey while it cannot be used.</summary>
    public List<HSBColor> hsbColors = [];

    public HudScreenFloatingAlert? floatingAlert;

    private Action<bool>? onClick;
    private Action? onLongPress, onLongPressRelease;

    public bool IsSelected => toggle.ToggledOn;
    public bool LooksUsable { get; private set; } = true;

    /// <summary>A lesson asks for another control of this one's kind: it looks grey and takes no click until the lesson lets it go.</summary>
    public bool IsHeldBack { get; private set; }

    /// <summary>Whether it took clicks before it was held back, as it does again once let go.</summary>
    private bool wasInteractable;

    public void SetCallbacks(Action<bool> onClick, Action onLongPress, Action? onLongPressRelease = null) =>
        (this.onClick, this.onLongPress, this.onLongPressRelease) = (onClick, onLongPress, onLongPressRelease);

    public void SetSelected(bool isSelected, bool triggerEvents = true) =>
        toggle.SetToggleValue(isSelected, triggerEvents, forceState: true);

    public void ToggleInput(bool interactable)
    {
        if (IsHeldBack)
            wasInteractable = interactable;
        else
            toggle.Interactable = interactable;
    }

    /// <summary>Holds the control back for a lesson that asks for another of its kind, or lets it go again as it was.</summary>
    public void HoldBack(bool held)
    {
        if (IsHeldBack == held)
            return;

        IsHeldBack = held;
        if (held)
            (wasInteractable, toggle.Interactable) = (toggle.Interactable, false);
        else
            toggle.Interactable = wasInteractable;
        Tint();
    }

    public virtual void DisplayAlert(string text) => floatingAlert?.DisplayAlert(text);

    protected void ShowUsable(bool isUsable)
    {
        LooksUsable = isUsable;
        Tint();
    }

    private void Tint()
    {
        var lit = LooksUsable && !IsHeldBack;
        foreach (var tint in hsbColors)
            (tint.Saturation, tint.Brightness) = lit ? (1, 1) : (0, .75f);
    }

    protected override void OnEnable()
    {
        toggle.OnToggleEventHandler.AddListener(OnToggleClick);
        toggle.OnLongPress.AddListener(OnLongPress);
        toggle.OnLongPressRelease.AddListener(OnLongPressRelease);
    }

    protected override void OnDisable()
    {
        toggle.OnToggleEventHandler.RemoveListener(OnToggleClick);
        toggle.OnLongPress.RemoveListener(OnLongPress);
        toggle.OnLongPressRelease.RemoveListener(OnLongPressRelease);
    }

    protected virtual void OnLongPress() => onLongPress?.Invoke();

    private void OnToggleClick(bool isOn) => onClick?.Invoke(isOn);

    private void OnLongPressRelease() => onLongPressRelease?.Invoke();
}
