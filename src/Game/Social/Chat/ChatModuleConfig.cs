namespace Duvo.Game.Social.Chat;

/// <summary>The chat module's patience, in seconds.</summary>
public sealed class ChatModuleConfig : Asset
{
    public int ReconnectionDelay { get; init; }

    public int ValidationTimeout { get; init; }
}
