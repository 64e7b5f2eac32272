namespace Duvo.Game.Deck;

/// <summary>One of the four tabs. They all stay loaded while the player is in the area, and the tab bar says which is shown.</summary>
public abstract class DeckBuildingController : ScreenController
{
    public bool IsActive { get; private set; }

    protected static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    public virtual void SetActive(bool isActive) => IsActive = isActive;

    public override void OnReveal()
    {
        IsActive = true;
        Refresh();
        base.OnReveal();
    }

    /// <summary>Shows the current preset and collection.</summary>
    protected abstract void Refresh();

    /// <summary>Reports the tab's page view and keeps it in step with the preset and the language.</summary>
    protected void Begin(string pageView)
    {
        PageViews.Track(pageView);
        PresetModule.changePreset += OnChange;
        Localization.Changed += OnChange;
        OnClosed(() => PresetModule.changePreset -= OnChange);
        OnClosed(() => Localization.Changed -= OnChange);
    }

    /// <summary>A hidden tab catches up when it is revealed.</summary>
    protected void OnChange()
    {
        if (IsActive) Refresh();
    }
}

/// <summary>A tab that knows its view's class.</summary>
public abstract class DeckBuildingController<TView> : DeckBuildingController where TView : DeckBuildingScreen
{
    protected TView View => (TView)view;
}
