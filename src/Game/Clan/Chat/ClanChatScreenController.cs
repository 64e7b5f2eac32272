namespace Duvo.Game.Clan.Chat;

/// <summary>
/// The clan's chat tab. The conversation lives in the guild module, which hears the clan's channel whether or not this tab is open;
/// the tab draws it, and sends what the player writes.
/// </summary>
public sealed class ClanChatScreenController : ScreenController<IClanChatScreenView>
{
    private readonly List<ChatMessageItem> itemList = [];
    private readonly Subscriptions subscriptions = new();
    private IGuildModule guildModule = null!;

    protected override IEnumerator Initialize_Internal()
    {
        if (view is not IClanChatScreenView screen) yield break;

        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Clan_Chat"));
        guildModule = GameEngine.Module<IGuildModule>();
        screen.SendClicked += Send;
        OnClosed(() => screen.SendClicked -= Send);
        subscriptions
            .On(guildModule.OnGuildMessageReceived, AddLine)
            .On(guildModule.OnGuildLeft, Clear)
            .On(guildModule.OnGuildRefreshed, Rebuild);
        OnClosed(subscriptions.Dispose);
        foreach (var line in guildModule.GuildConversation) AddLine(line);
    }

    private int Limit => guildModule.Config.ServerConfig.maxChatMessage;

    private void AddLine(ChatMessage line)
    {
        // A line outlives its sender's membership: one who has left speaks as a member.
        var template = line.IsCurrentUser ? View.CurrentUserBubbleTemplate
            : guildModule.GetGuildMember(line.SenderID)?.Rank == GuildRank.MASTER ? View.LeaderBubbleTemplate
            : View.MemberBubbleTemplate;
        Add(template, line.Username, line.Message);
    }

    private void Add(ChatMessageItem template, string username, string message)
    {
        var item = Node.Instantiate(template);
        item.Init(username, message);
        itemList.Add(item);
        View.AddMessage(item);
        if (itemList.Count <= Limit) return;

        itemList[0].Node.Destroy();
        itemList.RemoveAt(0);
    }

    private void Send(string text)
    {
        if (text == "") return;
        if (!guildModule.SendGuildMessage(text)) Add(View.ErrorTemplate, "", Localization.Get("Screens/ClanChatScreen/txtMessageError"));
    }

    private void Clear()
    {
        itemList.ForEach(item => item.Node.Destroy());
        itemList.Clear();
    }

    private void Rebuild()
    {
        Clear();
        if (guildModule.CurrentGuild is null) return;
        foreach (var line in guildModule.GuildConversation) AddLine(line);
    }
}
