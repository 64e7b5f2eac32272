namespace Duvo.Game.Platform;

/// <summary>The store that the game came from. The desktop has none, so it never asks for a rating.</summary>
public interface IAppStore
{
    void OpenGamePage();
}
