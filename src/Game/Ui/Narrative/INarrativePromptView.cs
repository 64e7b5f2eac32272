namespace Duvo.Game.Ui.Narrative;

/// <summary>A titled text box on one of four sides of the display.</summary>
public interface INarrativePromptView : IScreenView
{
    event Action? NarrativeClicked;

    void DisplayNarrative(string title, string description, ENarrativePromptDirection direction);

    void HideNarrative();
}
