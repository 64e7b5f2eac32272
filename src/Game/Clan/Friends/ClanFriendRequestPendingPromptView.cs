namespace Duvo.Game.Clan.Friends;

/// <summary>The pending-request prompt, as its controller sees it.</summary>
public interface IClanFriendRequestPendingPromptView : IScreenView
{
    event Action onClose;

    /// <summary>The user, whether they were accepted, and how many rows are left.</summary>
    event Action<long, bool, int> OnAnswer;

    void SetTitle(string title);

    void FillFriendRequest(List<ClanFriendRequestData> requests, bool isGuildModule);
}

/// <summary>A list of requests, each of which leaves the list as soon as it is answered.</summary>
public sealed class ClanFriendRequestPendingPromptView : ScreenView, IClanFriendRequestPendingPromptView
{
    public FriendRequestTemplate friendRequestTemplateRef = null!;
    public Node listContainer = null!;
    public Label titleText = null!;
    public List<Node> clanFriendRequests = [];

    /// <summary>Shown when the prompt opens with no request to answer.</summary>
    public Node? emptyView;

    public event Action onClose = delegate { };

    public event Action<long, bool, int> OnAnswer = delegate { };

    public void SetTitle(string title) => titleText.Text = title;

    public void FillFriendRequest(List<ClanFriendRequestData> requests, bool isGuildModule)
    {
        clanFriendRequests.ForEach(row => row.Destroy());
        clanFriendRequests.Clear();
        foreach (var data in requests)
        {
            var row = Node.Instantiate(friendRequestTemplateRef, listContainer);
            row.UserName = data.userName;
            var showsClan = !isGuildModule && !string.IsNullOrEmpty(data.clanName);
            row.ClanView = showsClan;
            if (showsClan)
            {
                row.ClanName = data.clanName;
                row.ClanBanner = data.clanBanner;
            }

            row.FriendRequestData = data;
            row.FriendRequestObj = row.Node;
            row.onConfirm += (node, answered) => Answer(node, answered, accepted: true);
            row.onCancel += (node, answered) => Answer(node, answered, accepted: false);
            clanFriendRequests.Add(row.Node);
        }

        emptyView?.SetActive(clanFriendRequests.Count == 0);
    }

    public void OnClose() => onClose();

    private void Answer(Node row, ClanFriendRequestData data, bool accepted)
    {
        if (!clanFriendRequests.Remove(row)) return;

        row.Destroy();
        OnAnswer(data.userId, accepted, clanFriendRequests.Count);
    }
}
