namespace Duvo.Game.Clan.Chat;

/// <summary>The clan chat, as its controller sees it.</summary>
public interface IClanChatScreenView : IScreenView
{
    event Action<string>? SendClicked;

    ChatMessageItem MemberBubbleTemplate { get; }

    ChatMessageItem LeaderBubbleTemplate { get; }

    ChatMessageItem CurrentUserBubbleTemplate { get; }

    ChatMessageItem ErrorTemplate { get; }

    /// <summary>Puts the bubble at the end, and follows it there if the player was reading the end.</summary>
    void AddMessage(ChatMessageItem item);
}

/// <summary>The clan's conversation, newest at the bottom, and a field to write to the clan.</summary>
public sealed class ClanChatScreenView : ScreenView, IClanChatScreenView
{
    /// <summary>How close to the end of the list the player must be reading for a new line to scroll it.</summary>
    private const float FollowDistance = 20;

    public TextInputField messageInput = null!;
    public UButton sendButton = null!;
    public Node content = null!;
    public ScrollView scrollList = null!;

    /// <summary>Shown while the list holds no line.</summary>
    public Node? emptyView;
    public ChatMessageItem memberBubbleTemplate = null!, leaderBubbleTemplate = null!, currentUserBubbleTemplate = null!;
    public ChatMessageItem errorTemplate = null!;

    private TaskHandle? delayedScrollRoutine;
    private bool messageIncoming;

    public event Action<string>? SendClicked;

    public ChatMessageItem MemberBubbleTemplate => memberBubbleTemplate;

    public ChatMessageItem LeaderBubbleTemplate => leaderBubbleTemplate;

    public ChatMessageItem CurrentUserBubbleTemplate => currentUserBubbleTemplate;

    public ChatMessageItem ErrorTemplate => errorTemplate;

    /// <summary>How much of the list lies below what is shown.</summary>
    private float UnreadBelow =>
        scrollList.VerticalNormalizedPosition * MathF.Max(0, scrollList.content.Size.Y - scrollList.Viewport.Size.Y);

    public void AddMessage(ChatMessageItem item)
    {
        var follows = UnreadBelow < FollowDistance;
        item.Node.SetParent(content, keepWorldPose: false);
        messageIncoming = true;
        if (delayedScrollRoutine is not { IsDone: false } && follows) delayedScrollRoutine = StartTask(DelayedScroll());
    }

    public void OnSendClick()
    {
        SendClicked?.Invoke(messageInput.Text);
        messageInput.Text = "";
    }

    protected override IEnumerator Initialize_Internal()
    {
        messageInput.onSubmit.Add(_ => OnSendClick());
        sendButton.onClick.Add(OnSendClick);
        messageInput.Text = "";
        yield return null;
    }

    protected override void Update_Internal() => emptyView?.SetActive(content.Children.Count == 0);

    /// <summary>Scrolls once a burst of lines has stopped coming.</summary>
    private IEnumerator DelayedScroll()
    {
        while (messageIncoming)
        {
            messageIncoming = false;
            yield return null;
        }

        scrollList.VerticalNormalizedPosition = 0;
        delayedScrollRoutine = null;
    }
}
