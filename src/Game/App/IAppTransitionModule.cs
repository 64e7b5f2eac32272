namespace Duvo.Game.App;

/// <summary>Moves the app between the menu and a match.</summary>
public interface IAppTransitionModule : IBaseModule
{
    /// <summary>Starts a match, unless the connection is too poor or the player declines after a warning.</summary>
    void GoToGame(bool isReconnect = false);

    /// <summary>Ends the match and shows the hub. Null when the app is in the menu or on its way there.</summary>
    TaskHandle? GoToMenu();

    void GoToTutorialGame();
}
