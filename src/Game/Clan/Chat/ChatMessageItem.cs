namespace Duvo.Game.Clan.Chat;

/// <summary>A bubble of the clan's chat.</summary>
public sealed class ChatMessageItem : Component
{
    /// <summary>Absent on the bubbles that need no name.</summary>
    public Label? usernameText;

    public Label messageText = null!;

    public void Init(string username, string message)
    {
        usernameText?.Text = username;
        messageText.Text = message;
    }
}
