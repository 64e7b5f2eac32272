namespace Duvo.Game.App.Screens;

/// <summary>The half of a screen that talks to modules and drives the view.</summary>
public interface IScreenController
{
    EScreen ScreenType { get; set; }

    IEnumerator Init(IScreenView view, IScreenViewInfo? viewInfo, IScreenControllerInfo? controllerInfo);

    void OnLoaded();

    void OnReveal();

    void OnRevealed();

    void OnHide();

    void OnHidden();
}
