/*
 * Shows one clan as a list row and keeps its join state current. OnCreate fetches the guild module
 * and wires the buttons, and must have run before Init, which reads the module's config. Init
 * fills the texts and picks the join, pending or locked view from JoinStanding; later a posted
 * join request for the same clan turns the row to pending. A template without joinView skips the
 * join logic and acts as a plain row that opens the details.
 */
namespace Duvo.Game.Clan.Browse;

/// <summary>A clan in a list: its banner, name, members and trophies, and, where the template has one, what the player may do about it.</summary>
public sealed class ClanSuggestionItem : Component
{
    public TextureItem? bannerImage;
    public Label guildNameText = null!, guildMemberText = null!, rankPointsText = null!;
    public UButton guildButton = null!;
    public Node? joinView, pendingView, lockedView, lockedInfoView;
    public UButton? joinButton, lockedButton;
    public Label? lockedText;

    /// <summary>
    /// Null until Init; the click handlers read it at the moment of the press, so they pass on the
    /// clan set last.
    /// </summary>
    private GuildDto guildDto = null!;
    private IGuildModule guildModule = null!;
    private TaskHandle? lockedInfo;

    public event Action<GuildDto>? GuildDetailClicked, JoinClicked;

    public GuildDto Guild => guildDto;

    public void Init(GuildDto dto)
    {
        guildDto = dto;
        var icon = guildModule.Config.BannerIcon(dto.icon);
        if (icon.IsValid) bannerImage?.UpdateTexture(icon);
        guildNameText.Text = dto.name;
        guildMemberText.Text = JoinStanding.MemberCount(dto);
        rankPointsText.Text = JoinStanding.Points(dto.avgRankingPoints);
        if (joinView is null) return;

        var (standing, reason) = JoinStanding.Of(dto);
        switch (standing)
        {
            case EJoinStanding.Pending:
                SetPendingView();
                break;
            case EJoinStanding.Locked:
                SetLockedView(reason);
                break;
            case EJoinStanding.Join:
                SetJoinView();
                break;
        }
    }

    /// <summary>Applies the rule for a clan that the player has not asked yet.</summary>
    public void SetJoinView()
    {
        pendingView?.SetActive(false);
        // The rule is checked again here, so a call to SetJoinView can still end in the locked
        // view.
        var (standing, reason) = JoinStanding.Open(guildDto);
        if (standing == EJoinStanding.Locked)
        {
            SetLockedView(reason);
            return;
        }

        joinView?.SetActive(true);
        lockedView?.SetActive(false);
    }

    public void SetPendingView()
    {
        joinView?.SetActive(false);
        lockedView?.SetActive(false);
        pendingView?.SetActive(true);
    }

    /// <summary>
    /// The reason is assigned to Term, not Text, so it must be a localization term and not a
    /// finished sentence.
    /// </summary>
    public void SetLockedView(string reason)
    {
        joinView?.SetActive(false);
        pendingView?.SetActive(false);
        lockedView?.SetActive(true);
        lockedText?.Term = reason;
    }

    protected override void OnCreate()
    {
        guildModule = GameEngine.Module<IGuildModule>();
        guildModule.OnJoinRequestPosted.AddListener(OnJoinRequestPosted);
        guildButton.onClick.Add(() => GuildDetailClicked?.Invoke(guildDto));
        if (joinView is null) return;

        joinButton?.onClick.Add(() => JoinClicked?.Invoke(guildDto));
        lockedButton?.onClick.Add(ShowLockedInfo);
    }

    /// <summary>
    /// Without this the module would go on calling rows that have been destroyed.
    /// </summary>
    protected override void OnDestroy() => guildModule.OnJoinRequestPosted.RemoveListener(OnJoinRequestPosted);

    private void OnJoinRequestPosted(GuildDto guild)
    {
        // Compares ids, so the row also reacts when the posted clan is a different object from its
        // own.
        if (guild.id == guildDto.id && joinView is not null) SetPendingView();
    }

    private void ShowLockedInfo()
    {
        // A tap while the notice is up is ignored and does not extend it: after taps at 0 and 2
        // seconds it still goes at 3.
        if (lockedInfo is { IsDone: false } || lockedInfoView is null) return;

        lockedInfo = StartTask(Show(lockedInfoView));

        static IEnumerator Show(Node info)
        {
            info.SetActive(true);
            yield return Wait.Seconds(3);
            info.SetActive(false);
        }
    }
}
