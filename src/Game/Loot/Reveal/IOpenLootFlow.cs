namespace Duvo.Game.Loot;

/// <summary>One reveal, which does nothing until it is executed.</summary>
public interface IOpenLootFlow
{
    /// <summary>The player has confirmed a chest's summary.</summary>
    event Action? QuitClicked;

    /// <summary>The first chest is on screen, or there is none to show.</summary>
    event Action? ScreenShown;

    /// <summary>Applies the reward and shows its chests. The task ends once the first is up or, if it is to wait, the last is gone.</summary>
    TaskHandle Execute(bool waitForScreenDestroy);
}
