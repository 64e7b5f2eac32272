namespace Duvo.Game.App.Screens;

/// <summary>The visible half of a screen, on the root of its template.</summary>
public interface IScreenView
{
    event Action? onBack;

    EScreen ScreenType { get; set; }

    /// <summary>The view's root node.</summary>
    Node Visual { get; }

    IEnumerator Init(IScreenViewInfo? viewInfo);

    /// <summary>Called when the back key reaches this view.</summary>
    void Back();

    IEnumerator Intro(string trigger);

    IEnumerator SkipIntro(string stateName);

    IEnumerator Outro(string trigger);

    void OnLoaded();

    void OnReveal();

    void OnRevealed();

    void OnHide();

    void OnHidden();
}
