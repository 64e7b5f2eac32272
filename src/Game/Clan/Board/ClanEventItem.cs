namespace Duvo.Game.Clan.Board;

/// <summary>A line of the clan's feed.</summary>
public class ClanEventItem : Component
{
    /// <summary>Holds names that players chose, so it is a literal label.</summary>
    public Label? messageText;

    public event Action<ClanEventItem>? OnClose;

    public virtual void Init(GuildEvent entry) => messageText?.Text = entry.Message;

    /// <summary>Asks the board to take the line away.</summary>
    public void Close() => OnClose?.Invoke(this);
}
