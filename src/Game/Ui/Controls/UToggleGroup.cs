namespace Duvo.Game.Ui.Controls;

/// <summary>Keeps at most one of its toggles on.</summary>
public class UToggleGroup : Component
{
    /// <summary>Whether the player may click the one that is on, off. Code always may.</summary>
    public bool allowSwitchOff;

    private readonly List<UToggleButton> toggles = [];

    public virtual bool AllowSwitchOff => allowSwitchOff;

    public virtual void NotifyToggleOn(UToggleButton notifier)
    {
        foreach (var toggle in toggles.FindAll(toggle => toggle != notifier)) toggle.SetToggleValue(false, triggerEvents: true);
    }

    public virtual void RegisterToggle(UToggleButton toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
    }

    public virtual void UnregisterToggle(UToggleButton toggle) => toggles.Remove(toggle);

    public int ActiveToggleCount() => toggles.Count(toggle => toggle.ToggledOn);

    public bool AnyTogglesOn() => toggles.Exists(toggle => toggle.ToggledOn);

    public void ClearAllToggles(bool triggerEvents)
    {
        foreach (var toggle in toggles.ToArray()) toggle.SetToggleValue(false, triggerEvents);
    }
}
