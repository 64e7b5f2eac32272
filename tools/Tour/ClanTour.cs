/*
 * Drives two players through the clan screens, with a third account that exists only on the server
 * and owns a clan with awkward texts. Walk makes that clan first, so that Bob can search for it,
 * then has Ada found her own, and last brings Bob into it. The helpers shoot through the shared
 * studio field, which Walk sets before calling them. Server calls change the state directly, and
 * the clients are waited for or refreshed afterwards.
 */
using Duvo.Game.Clan.Browse;
using Duvo.Game.Clan.Founding;
using Duvo.Game.Clan.Pickers;
using Duvo.Server.Accounts;
using Duvo.Server.Clans;

namespace Duvo.Tools.Tour;

/// <summary>The clan area: its tabs, browsing and searching clans, founding one, and a clan's details and members, empty and filled.</summary>
public sealed class ClanTour : ITour
{
    /// <summary>What another player might call a clan, to see that it neither breaks a row nor turns into markup.</summary>
    private const string OddName = "WWWWWWWWWWWWWWWWWWWW";

    private Studio studio = null!;

    public void Walk(Studio studio)
    {
        this.studio = studio;
        using var world = new World();
        var ada = world.NewPlayerNamed("Ada");
        var bob = world.NewPlayerNamed("Bob");
        var bobId = bob.Id();
        var odd = world.Server.Run((Users users) => users.Create("Mallory").Id);
        // The account has to be able to found a clan before Found is called for it below.
        world.MakeFounder(odd);
        world.Server.Run((Guilds guilds) => guilds.Found(odd, new()
        {
            name = OddName, type = GuildType.PRIVATE, icon = 32, location = 3,
            // As long as a description may be, in the widest letters.
            description = ("<color=#FF0000>Ping</color> " + string.Concat(Enumerable.Repeat("WWWWWWWWW ", 12)))[..120],
            minimumRankingPoint = 2000,
        }));

        // The order matters: Bob browses while he has no clan, and Member reads the clan that
        // Founding has given Ada.
        Browsing(bob);
        Founding(ada);
        Member(ada, bob, bobId);
    }

    private void Browsing(Player bob)
    {
        bob.Tap("ClanTab");
        Shoot(bob, "suggestions");
        bob.Tap("advancedSearchToggle");
        Shoot(bob, "filters");
        bob.Tap("browseButton");
        Shoot(bob, "locations");
        bob.Back();
        // The second tap on the toggle folds the filters away again before the search by name.
        bob.Tap("advancedSearchToggle");
        bob.Type(bob.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen).searchInput, Nobody);
        bob.Press(EKey.Enter);
        Shoot(bob, "no-result");
        // Part of the odd name is enough to find it, and the first row of the result is then
        // opened for its details.
        bob.Type(bob.Await<ClanSuggestionScreenView>(EScreen.ClanSuggestionScreen).searchInput, "WWW");
        bob.Press(EKey.Enter);
        Shoot(bob, "odd-name");
        bob.Tap(bob.Entries<ClanSuggestionItem>(EScreen.ClanSuggestionScreen)[0].guildButton);
        Shoot(bob, "details-odd");
        bob.Back();
        // The filters are opened again to reach clearButton, which drops the search, so that the
        // first row is no longer the odd clan.
        bob.Tap("advancedSearchToggle");
        bob.Tap("clearButton");
        // The rows must not be read until the screens have settled, or the entry could still come
        // from the old search.
        bob.WaitForScreens();
        bob.Tap(bob.Entries<ClanSuggestionItem>(EScreen.ClanSuggestionScreen)[0].guildButton);
        Shoot(bob, "details-bots");
        bob.Back();
        bob.Tap("createButton");
        Shoot(bob, "create-too-low");
    }

    private void Founding(Player ada)
    {
        // Of the level to found a clan, but short of the coins: a tap on the greyed button says what founding costs.
        ada.World.Server.Run((Progression progression) => progression.AddXp(ada.Id(), 30));
        // GameEngine.Module names no player, so Ada's game is brought into focus before her
        // progression is fetched; the fetch lets her client know of the experience added on the
        // server.
        ada.Focus();
        ada.WaitFor(GameEngine.Module<IProgressionModule>().GetProgression());
        ada.Tap("ClanTab");
        ada.Tap("createButton");
        ada.Tap(ada.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt).createButton);
        Shoot(ada, "create-short-of-coins");
        ada.Back();
        ada.WaitForScreens();

        // Ada now gets what founding takes, and the prompt is opened afresh after that.
        ada.AbleToFound();
        ada.Tap("ClanTab");
        ada.Tap("createButton");
        Shoot(ada, "create-empty");
        ada.Tap("browseBannerButton");
        Shoot(ada, "banners");
        // Takes the fifth banner, so the prompt must offer at least five.
        ada.Tap(ada.Entries<ClanBannerItem>(EScreen.ClanBannerPrompt)[4].bannerButton);
        var prompt = ada.Await<ClanCreationPromptView>(EScreen.ClanCreationPrompt);
        ada.Type(prompt.nameInput, "Ember Wardens");
        ada.Type(prompt.descriptionInput, TourText.Of(
            "We play at night and give cards every day.",
            "On joue la nuit et on donne des cartes chaque jour.",
            "Wir spielen nachts und schenken jeden Tag Karten.",
            "Jugamos de noche y damos cartas cada día."));
        ada.Tap("nextButton");
        ada.Tap("plusButton");
        Shoot(ada, "create-filled");
        // The plus tap was only for the picture; the minus tap takes it back before the clan is
        // founded.
        ada.Tap("minusButton");
        ada.Tap("createButton");
        ada.Await<ScreenView>(EScreen.ClanJoinedPrompt);
        Shoot(ada, "joined");
        ada.Tap("closeButton");
        ada.WaitForScreens();
    }

    private void Member(Player ada, Player bob, long bobId)
    {
        var guildId = ada.Guilds().CurrentGuild!.GuildID;
        bob.Focus();
        bob.Tap("ClanHomeTab");
        // Joining leaves a pending request here, so Ada has to see it and accept it before Bob's
        // client shows the joined prompt.
        bob.World.Server.Run((Applications applications) => applications.Join(bobId, guildId));
        ada.WaitUntil(() => ada.Guilds().PendingJoinRequestList.Count == 1);
        ada.Guilds().AnswerJoinRequest(bobId, accepted: true);
        bob.Await<ScreenView>(EScreen.ClanJoinedPrompt);
        Shoot(bob, "joined-accepted");

        ada.Focus();
        ada.Tap("guildDetailButton");
        Shoot(ada, "details-own-master");
        ada.Tap("editButton");
        Shoot(ada, "edit");
        ada.Back();
        ada.Back();
        // The two scores lie far apart, 96 and 1240, so that the list by contribution has a clear
        // order to show.
        ada.World.Server.Run((GuildObjective objective) => objective.Score(ada.Id(), 96));
        ada.World.Server.Run((GuildObjective objective) => objective.Score(bobId, 1240));
        ada.Tap("leaderboardButton");
        Shoot(ada, "members-trophies");
        ada.Tap("rankOrderButton");
        Shoot(ada, "members-contribution");
        ada.Back();
        ada.Tap("joinRequestButton");
        Shoot(ada, "join-requests-empty");
        ada.Back();
        ada.Tap("leaderSearchButton");
        Shoot(ada, "search");
        ada.Type(ada.Await<ClanSearchPromptView>(EScreen.ClanSearchPrompt).searchInput, Nobody);
        ada.Press(EKey.Enter);
        Shoot(ada, "search-no-result");
        ada.Back();
        // The notice is raised directly in Ada's focused game, with no event on the server behind
        // it.
        GameEngine.Module<IMenuNotificationModule>().ShowClanNotification(EClanNotificationState.Positive,
            ada.Guilds().Config.BannerIcon(ada.Guilds().CurrentGuild!.BannerId), "",
            Localization.Get("Screens/ClanInfoPopup/txtJoinMessage", ("clan", "Ember Wardens")));
        Shoot(ada, "notice");
        ada.Run(3);
        ada.Tap("BattleTab");
        ada.Await<ScreenView>(EScreen.MainHubScreen);
        // The tutorial is set to a training battle while the hub is open, and the clan screen is
        // then shown by code for its locked look. This stays last, as it changes what Ada can
        // reach.
        ada.WaitFor(GameEngine.Module<ITutorialModule>().SkipToStep(ETutorialMainStep.Training_Battle_1));
        GameEngine.Module<IUIModule>().ShowView(ClanArea.HomeScreen);
        Shoot(ada, "locked");
    }

    /// <summary>
    /// A search text that should match no clan, chosen anew by language at each use.
    /// </summary>
    private static string Nobody => TourText.Of("nobody at all", "personne du tout", "niemand davon", "nadie en absoluto");

    /// <summary>
    /// Waits for the screens to finish changing, then gives them another .6 seconds before the
    /// shot.
    /// </summary>
    private void Shoot(Player player, string name)
    {
        player.WaitForScreens();
        player.Run(.6);
        studio.Shoot(player, $"clan-{name}");
    }
}
