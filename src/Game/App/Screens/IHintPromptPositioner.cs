namespace Duvo.Game.App.Screens;

/// <summary>Decides where a hint widget sits.</summary>
public interface IHintPromptPositioner
{
    void Position(RectNode hint);
}
