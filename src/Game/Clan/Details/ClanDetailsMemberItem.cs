/*
 * Fills one row from a member record and reports taps on it through Selected. Init has to run
 * before the row is of use; in the player's own clan it also subscribes to the guild module, so
 * that the online mark follows later changes, and OnDestroy ends that subscription.
 */
namespace Duvo.Game.Clan.Details;

/// <summary>A member of the clan in its details: rank, name, trophies, and, in the player's own clan, whether they are online.</summary>
public sealed class ClanDetailsMemberItem : Component
{
    public UButton memberButton = null!;
    public Node? statusView, onlineView, officerIcon, leaderIcon;
    public Label rankText = null!, nameText = null!, pointsText = null!;

    private IGuildModule? guildModule;
    private bool isCurrentGuild;

    public event Action<GuildMemberDto>? Selected;

    public GuildMemberDto Member { get; private set; } = null!;

    public void Init(int rank, GuildMemberDto member, bool isCurrentGuild)
    {
        (Member, this.isCurrentGuild) = (member, isCurrentGuild);
        statusView?.SetActive(isCurrentGuild);
        if (isCurrentGuild)
        {
            guildModule = GameEngine.Module<IGuildModule>();
            guildModule.OnGuildMemberStatusUpdated.AddListener(OnStatusUpdated);
            onlineView?.SetActive(guildModule.GetGuildMember(member.userId) is { IsOnline: true });
        }

        officerIcon?.SetActive(member.rank == GuildRank.OFFICER);
        leaderIcon?.SetActive(member.rank == GuildRank.MASTER);
        rankText.Text = Numbers.Whole(rank);
        nameText.Text = member.name;
        pointsText.Text = Browse.JoinStanding.Points(member.rankingPoints);
    }

    /// <summary>
    /// Member is read at the tap, not here, so the handler can be added before Init has set it.
    /// </summary>
    protected override void OnCreate() => memberButton.onClick.Add(() => Selected?.Invoke(Member));

    protected override void OnDestroy()
    {
        if (isCurrentGuild) guildModule?.OnGuildMemberStatusUpdated.RemoveListener(OnStatusUpdated);
    }

    private void OnStatusUpdated(GuildMember member)
    {
        // The event reports on whichever member changed, so each row picks out its own by user id.
        if (member.UserID == Member.userId) onlineView?.SetActive(member.IsOnline);
    }
}
