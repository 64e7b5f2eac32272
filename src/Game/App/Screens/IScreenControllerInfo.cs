namespace Duvo.Game.App.Screens;

/// <summary>Marks a record that is handed to a screen's controller when the screen is loaded.</summary>
public interface IScreenControllerInfo;
