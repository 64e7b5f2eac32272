namespace Duvo.Game.Platform.Chat;

/// <summary>What start-up learns from the server about the chat service.</summary>
public sealed class ChatSettings
{
    public static ChatSettings Current => Host.Local<ChatSettings>();

    public string AppId { get; set; } = "";
}
