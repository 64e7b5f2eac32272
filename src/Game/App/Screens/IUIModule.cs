namespace Duvo.Game.App.Screens;

/// <summary>The screen manager. A request that does not fit the screen's state is logged and refused.</summary>
public interface IUIModule : IBaseModule
{
    /// <summary>The screen most recently revealed on the main layer.</summary>
    EScreen? MainView { get; }

    UEventHandler<EScreen> OnViewLoaded { get; set; }

    /// <summary>Raised when a screen's intro begins.</summary>
    UEventHandler<EScreen> OnViewReveal { get; set; }

    /// <summary>Raised when a screen's intro has ended.</summary>
    UEventHandler<EScreen> OnViewRevealed { get; set; }

    UEventHandler<EScreen> OnViewHide { get; set; }

    UEventHandler<EScreen> OnViewHidden { get; set; }

    /// <summary>Loads the screen if needed and reveals it. On the main layer it replaces the main view.</summary>
    void ShowView(
        EScreen type,
        EViewLayer layer = EViewLayer.Main,
        IScreenControllerInfo? controllerInfo = null,
        IScreenViewInfo? viewInfo = null,
        ShowViewParameters specialParameters = default);

    /// <summary>As <see cref="ShowView"/>, with a task that ends when the reveal begins.</summary>
    TaskHandle ShowViewAsync(
        EScreen type,
        EViewLayer layer = EViewLayer.Main,
        IScreenControllerInfo? controllerInfo = null,
        IScreenViewInfo? viewInfo = null,
        ShowViewParameters specialParameters = default);

    /// <summary>Loads the screen hidden, for a later reveal.</summary>
    void PreloadView(
        EScreen type,
        EViewLayer layer = EViewLayer.Main,
        IScreenControllerInfo? controllerInfo = null,
        IScreenViewInfo? viewInfo = null,
        PreloadViewParameters specialParameters = default);

    /// <summary>Starts fetching the screen's template without creating a view.</summary>
    void SoftLoad(EScreen type);

    /// <summary>Hides the screen and keeps it loaded. It raises none of the hide events.</summary>
    void HideView(EScreen type, HideViewParameters specialParameters = default);

    void RevealView(EScreen type, RevealViewParameters specialParameters = default);

    /// <summary>Hides and unloads the screen.</summary>
    void CloseView(EScreen type, CloseViewParameters specialParameters = default);

    void CloseAllViewsFromLayer(EViewLayer layer, CloseViewParameters specialParameters = default);

    /// <summary>Closes the screen's bars that no other loaded screen needs.</summary>
    void CloseAuxiliaryViewsFromScreen(EScreen type, bool skipOutro = false);

    T? GetView<T>(EScreen type) where T : class;

    EViewLayer? GetViewLayer(EScreen type);

    string GetAnalyticTag(EScreen type);

    bool HasScreenOnLayer(EViewLayer layer, bool activeScreensOnly = true);

    bool IsTransitioning();

    /// <summary>Whether a screen is in transition that leaves every button and the back key dead: any but a passing notice.</summary>
    bool HoldsInput();

    /// <summary>Whether a screen in transition leaves that control dead: as <see cref="HoldsInput()"/>, but for what an arriving screen lets through.</summary>
    bool HoldsInput(Node control);

    bool IsTransitioning(EScreen type);

    bool IsViewLoaded(EScreen type);

    bool IsViewRevealed(EScreen type);

    UEventHandler OnViewOfTypeLoaded(EScreen type);

    UEventHandler OnViewOfTypeReveal(EScreen type);

    UEventHandler OnViewOfTypeRevealed(EScreen type);

    UEventHandler OnViewOfTypeHide(EScreen type);

    UEventHandler OnViewOfTypeHidden(EScreen type);

    Vector2 ScreenToViewportPoint(Vector2 screenPoint);
}
