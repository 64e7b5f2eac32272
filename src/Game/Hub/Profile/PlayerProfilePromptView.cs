/*
 * Shows a player's record and switches the guild and friend buttons. SetGlobalStats swaps the
 * excuse for the profile and fills in the numbers. The option setters turn a relation into a set
 * of visible buttons through ShowGuildButtons and ShowFriendButtons, which write their whole group
 * on each call, so nothing lingers from an earlier state. The view attaches no click handlers
 * itself; its buttons are public for that.
 */
namespace Duvo.Game.Hub.Profile;

/// <summary>A player's record and deck, and what the viewer may do about them.</summary>
public sealed class PlayerProfilePromptView : ScreenView
{
    public UButton kickButton = null!, promoteButton = null!, demoteButton = null!;
    public UButton addFriendButton = null!, removeFriendButton = null!, heroButton = null!;
    public Label officerText = null!;

    /// <summary>Shown while the viewer's friend request waits for an answer.</summary>
    public Node friendPendingView = null!;

    /// <summary>The profile takes the place of the excuse once it has arrived.</summary>
    public Node profile = null!, excuse = null!;

    public Label playerXpTxt = null!, userNameTxt = null!, clanNameTxt = null!, levelTxt = null!, rankPointTxt = null!;
    public Label winCountTxt = null!, loseCountTxt = null!, winRatTxt = null!;
    public Image levelProgressBar = null!;
    public TextureItem rankIcon = null!, heroPortrait = null!, guildBanner = null!;
    public List<PlayerProfileCardVisual> hirelingsVisual = [], abilitiesVisual = [], spellsVisual = [];

    /// <param name="xpRequired">Null at the last level.</param>
    public void SetGlobalStats(GetAccountStatResponse stats, TextureId banner, TextureId tierIcon, int? xpRequired)
    {
        var (xp, battles) = (stats.userProgression.currentXp, stats.totalWins + stats.totalLosses);
        profile.SetActive(true);
        excuse.SetActive(false);
        guildBanner.UpdateTexture(banner);
        guildBanner.Node.SetActive(banner.IsValid);
        clanNameTxt.Text = stats.guildName ?? "";
        rankIcon.UpdateTexture(tierIcon);
        rankPointTxt.Text = Numbers.Whole(stats.trophies);
        winCountTxt.Text = Numbers.Whole(stats.totalWins);
        loseCountTxt.Text = Numbers.Whole(stats.totalLosses);
        // Without battles the rate is 0, which avoids dividing by zero. Two wins and one loss give
        // 66.7, shown as 67; an exact half goes to the even number, so one win in eight, 12.5,
        // gives 12.
        winRatTxt.Text = Numbers.Percent(battles < 1 ? 0 : (long)Math.Round(100.0 * stats.totalWins / battles));
        levelTxt.Text = Numbers.Whole(stats.userProgression.level);
        // The division gives null when xpRequired is null, and the bar is then full. Otherwise 150
        // of 200 fills 0.75.
        levelProgressBar.FillAmount = (float)xp / xpRequired ?? 1;
        playerXpTxt.Text = xpRequired is null ? Localization.Get("Screens/PlayerProfilePrompt/txtMaxXp") : $"{Numbers.Whole(xp)}/{Numbers.Whole(xpRequired.Value)}";
    }

    public void SetNoGuildOptions() => ShowGuildButtons(kick: false, promote: false, demote: false);

    /// <summary>
    /// Here isOfficer describes the player on show, not the viewer: an officer can kick plain
    /// members but nobody of rank.
    /// </summary>
    public void SetGuildOfficerOptions(bool isOfficer) => ShowGuildButtons(kick: !isOfficer, promote: false, demote: false);

    public void SetGuildLeaderOptions(bool isOfficer, int officerCount, int maxOfficer)
    {
        ShowGuildButtons(kick: true, promote: !isOfficer, demote: isOfficer);
        // With the officer places full, as at 3 of 3, the button stays visible but cannot be
        // pressed.
        promoteButton.Interactable = officerCount < maxOfficer;
        officerText.Text = Localization.Get("Screens/PlayerProfilePrompt/txtPromote", ("number", officerCount), ("max", maxOfficer));
    }

    /// <summary>
    /// Friendship outranks a waiting request: if both flags are set, only the remove button shows.
    /// One of the three parts is therefore always visible.
    /// </summary>
    public void SetFriendOptions(bool isFriend, bool isAwaiting) =>
        ShowFriendButtons(add: !isFriend && !isAwaiting, remove: isFriend, pending: isAwaiting && !isFriend);

    public void SetNoFriendOptions() => ShowFriendButtons(add: false, remove: false, pending: false);

    private void ShowGuildButtons(bool kick, bool promote, bool demote)
    {
        kickButton.Node.SetActive(kick);
        promoteButton.Node.SetActive(promote);
        demoteButton.Node.SetActive(demote);
        // The shared parent follows the kick button, which works because no option set shows
        // promote or demote without kick. A new set that did so would be hidden along with the
        // parent.
        kickButton.Node.Parent!.SetActive(kick);
    }

    private void ShowFriendButtons(bool add, bool remove, bool pending)
    {
        addFriendButton.Node.SetActive(add);
        removeFriendButton.Node.SetActive(remove);
        friendPendingView.SetActive(pending);
    }
}
