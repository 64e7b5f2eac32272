namespace Duvo.Game.Match.Cues;

/// <summary>Shows the player of a training battle, step by step, what the bot would do in their place.</summary>
public interface IActionSuggestionModule : IBaseGameplayModule
{
    void ToggleActionSuggestion(bool enabled);
}
