namespace Duvo.Game.Clan.Friends;

/// <summary>One request of the pending-request prompt, with its accept and refuse buttons.</summary>
public sealed class FriendRequestTemplate : Component
{
    public Label userName = null!, clanName = null!;
    public TextureItem? clanBanner;

    /// <summary>What shows the requester's clan: its name and banner.</summary>
    public Node clanView = null!;

    public Node friendRequestObj = null!;

    private ClanFriendRequestData friendRequestData = new();

    public event Action<Node, ClanFriendRequestData> onConfirm = delegate { };

    public event Action<Node, ClanFriendRequestData> onCancel = delegate { };

    public string UserName { set => userName.Text = value; }

    public string ClanName { set => clanName.Text = value; }

    /// <summary>An invalid id leaves the banner as it is.</summary>
    public TextureId ClanBanner
    {
        set
        {
            if (value.IsValid && clanBanner != null) clanBanner.UpdateTexture(value);
        }
    }

    public bool ClanView { set => clanView.SetActive(value); }

    public Node FriendRequestObj { set => friendRequestObj = value; }

    public ClanFriendRequestData FriendRequestData
    {
        get => friendRequestData;
        set => friendRequestData = value;
    }

    public void OnConfirm() => onConfirm(friendRequestObj, friendRequestData);

    public void OnCancel() => onCancel(friendRequestObj, friendRequestData);
}
