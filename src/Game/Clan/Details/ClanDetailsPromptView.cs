/*
 * Shows a clan's card and turns button taps into events, leaving the decisions to the controller.
 * The controller fills the texts, picks one of the three row templates, instantiates it and passes
 * the row to AddMember. The option setters all go through ShowOnly, so at most one of the edit,
 * join, locked, pending and leave parts is visible at a time.
 */
namespace Duvo.Game.Clan.Details;

/// <summary>A clan's card, its members, and the one thing that the player may do about it.</summary>
public interface IClanDetailsPromptView : IScreenView
{
    event Action? CloseClicked, EditClicked, JoinClicked, LeaveClicked, LockedClicked;

    ClanDetailsMemberItem DarkMemberTemplate { get; }
    ClanDetailsMemberItem LightMemberTemplate { get; }
    ClanDetailsMemberItem UserMemberTemplate { get; }

    void SetGuildInfo(long id, string name, string desc, int rank, int donation, int requiredPoints);
    void SetBanner(TextureId banner);
    void SetLocation(string locId);
    void SetType(string locId);
    void SetMemberHeader(int memberCount, int maxMember, int points);
    void SetEditView();
    void SetJoinView();
    /// <summary>
    /// Takes text that is ready to show, whereas SetLocation and SetType take a term to be looked
    /// up.
    /// </summary>
    void SetLockedView(string reason);
    void ShowLockedInfo(bool show);
    void SetPendingView();
    void SetLeaveView();
    void SetNoOption();
    /// <summary>
    /// Only appends. Rows appear in the order of the calls, so the caller adds them already sorted.
    /// </summary>
    void AddMember(Component member);
}

/// <inheritdoc cref="IClanDetailsPromptView"/>
public sealed class ClanDetailsPromptView : ScreenView, IClanDetailsPromptView
{
    public const string IdFormat = "#{0}", MemberFormat = "{0}/{1}";

    public UButton closeButton = null!, closeBackground = null!, editButton = null!, joinButton = null!, leaveButton = null!, lockedButton = null!;
    public TextureItem? bannerImage;
    public Label nameText = null!, locationText = null!, idText = null!, descriptionText = null!, rankingText = null!, donationText = null!;
    public Label typeText = null!, requiredPointsText = null!, memberCountText = null!, averagePointsText = null!, lockedText = null!;
    public Node pendingView = null!, lockedView = null!, lockedInfoView = null!, memberContent = null!;
    public ClanDetailsMemberItem darkMemberTemplate = null!, lightMemberTemplate = null!, userMemberTemplate = null!;

    public event Action? CloseClicked, EditClicked, JoinClicked, LeaveClicked, LockedClicked;

    public ClanDetailsMemberItem DarkMemberTemplate => darkMemberTemplate;

    public ClanDetailsMemberItem LightMemberTemplate => lightMemberTemplate;

    public ClanDetailsMemberItem UserMemberTemplate => userMemberTemplate;

    public void SetGuildInfo(long id, string name, string desc, int rank, int donation, int requiredPoints)
    {
        // The id is written as plain digits, such as #1204 for 1204, since it identifies a clan
        // and is no amount; the figures below go through Numbers.Whole.
        idText.Text = string.Format(IdFormat, id);
        nameText.Text = name;
        descriptionText.Text = desc;
        rankingText.Text = Numbers.Whole(rank);
        donationText.Text = Numbers.Whole(donation);
        requiredPointsText.Text = Numbers.Whole(requiredPoints);
    }

    public void SetBanner(TextureId banner)
    {
        // An invalid texture leaves the banner that is already there.
        if (banner.IsValid) bannerImage?.UpdateTexture(banner);
    }

    public void SetLocation(string locId) => locationText.Term = locId;

    public void SetType(string locId) => typeText.Term = locId;

    public void SetMemberHeader(int memberCount, int maxMember, int points)
    {
        // Twelve members of at most fifty read as 12/50.
        memberCountText.Text = string.Format(MemberFormat, Numbers.Whole(memberCount), Numbers.Whole(maxMember));
        averagePointsText.Text = Browse.JoinStanding.Points(points);
    }

    public void SetEditView() => ShowOnly(editButton.Node);

    public void SetJoinView() => ShowOnly(joinButton.Node);

    public void SetLockedView(string reason)
    {
        // The reason is set before the part is shown, so it never appears with the text of an
        // earlier one.
        lockedText.Text = reason;
        ShowOnly(lockedView);
    }

    /// <summary>
    /// Separate from the options: ShowOnly does not touch this node, so the notice appears and goes
    /// only through this call.
    /// </summary>
    public void ShowLockedInfo(bool show) => lockedInfoView.SetActive(show);

    public void SetPendingView() => ShowOnly(pendingView);

    public void SetLeaveView() => ShowOnly(leaveButton.Node);

    /// <summary>
    /// No part equals null, so all five are hidden.
    /// </summary>
    public void SetNoOption() => ShowOnly(null);

    public void AddMember(Component member) => member.Node.SetParent(memberContent, keepWorldPose: false);

    protected override IEnumerator Initialize_Internal()
    {
        closeButton.onClick.Add(() => CloseClicked?.Invoke());
        // A tap beside the card closes it through the same event as the close button.
        closeBackground.onClick.Add(() => CloseClicked?.Invoke());
        editButton.onClick.Add(() => EditClicked?.Invoke());
        joinButton.onClick.Add(() => JoinClicked?.Invoke());
        leaveButton.onClick.Add(() => LeaveClicked?.Invoke());
        lockedButton.onClick.Add(() => LockedClicked?.Invoke());
        yield break;
    }

    private void ShowOnly(Node? shown)
    {
        // Each part is switched on or off in one pass, so no earlier option has to be remembered.
        // A new option must be added to this array, or it would stay visible beside the next one
        // chosen.
        foreach (var part in new[] { editButton.Node, joinButton.Node, lockedView, pendingView, leaveButton.Node }) part.SetActive(part == shown);
    }
}
