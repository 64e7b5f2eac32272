namespace Duvo.Game.Ui.Narrative;

/// <summary>Opens the narrative prompt, puts one narrative after another into it, and closes it.</summary>
public interface INarrativeModule : IBaseModule
{
    void StartNarrativeSequence();

    void EndNarrativeSequence();

    /// <summary>Asked for before the prompt has loaded, the latest narrative shows as soon as it has.</summary>
    void DisplayNarrative(string title, string description, ENarrativePromptDirection direction);
}
