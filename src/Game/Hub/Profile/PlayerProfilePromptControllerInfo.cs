namespace Duvo.Game.Hub.Profile;

/// <summary>Whose profile to show.</summary>
public sealed class PlayerProfilePromptControllerInfo : IScreenControllerInfo
{
    /// <summary>The busy key that the caller holds, and that the prompt gives back once the profile has arrived.</summary>
    public const string BusyKey = "ShowPlayerProfilePrompt";

    public required long playerId;
    public required string userName;

    /// <summary>Opens the profile, behind the busy overlay until it has arrived.</summary>
    public void Show()
    {
        GameEngine.Module<IProcessingModule>().AddProcessing(BusyKey);
        GameEngine.Module<IUIModule>().ShowView(EScreen.PlayerProfilePrompt, EViewLayer.Prompt, this);
    }
}
