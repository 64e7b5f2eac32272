namespace Duvo.Game.Social.Chat;

/// <summary>Services the chat connection every frame, for as long as the app runs.</summary>
public sealed class ChatUpdater : Component
{
    private IChatModule chatModule = null!;

    protected override void OnCreate() => chatModule = GameEngine.Module<IChatModule>();

    protected override void Update() => chatModule.UpdateService();
}
