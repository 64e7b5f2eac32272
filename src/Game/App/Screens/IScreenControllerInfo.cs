namespace Duvo.Game.App.Screens;

/// <summary>Marks a record that is handed to a screen's controller when the screen is loaded.</summary>
public interface IScreenControllerInfo
{
    /// <summary>
    /// Whether the control takes its click while the screen comes, though the screen's coming holds the others' clicks meanwhile: a
    /// lesson lets through what it asks for, and what it would let through once it stands, so that the player who clicks it as the
    /// lesson comes is heard as a moment later.
    /// </summary>
    bool LetsClickThroughWhileComing(Node control) => false;
}
