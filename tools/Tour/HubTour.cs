/*
 * Takes one player's hub from new through chests, level-up, notices and training to a Saturday,
 * shooting each state on the way. The states build on each other: chests given early are started
 * later, and every prompt is closed before the next step taps the hub. A restart after the clock
 * is moved brings up the weekend state. At the end the hub is hidden, so that the model stage can
 * be shot alone.
 */
namespace Duvo.Tools.Tour;

/// <summary>The hub in each of its states, its prompts, and the stage on which the menus show a hero.</summary>
public sealed class HubTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();
        var ui = GameEngine.Module<IUIModule>();
        studio.Dress(player);
        Shoot("new");

        // Of the two free chests a newcomer has, one opened: the other waits, and the next one fills behind it.
        player.Tap(player.Hub().freeChestButton);
        player.TapThroughChest();
        player.WaitForScreens();
        Shoot("free-one");

        player.GiveChest(ChestSubtype.COMMON, 5);
        player.GiveChest(ChestSubtype.RARE, 8 * 3600);
        player.GiveChest(ChestSubtype.ZOVERE, 12 * 3600);
        player.StartChest(0);
        // The common chest was given 5 seconds and has now had 6, so it is ready, while the two
        // others still have hours to go.
        player.Run(6);
        player.Give(CurrencyType.SOFT, 12_000);
        Shoot("chests");
        player.StartChest(1);
        player.Tap(player.Hub().deck.deckToggles[1]);
        player.Tap(player.Hub().chestButtons[2].button);
        Shoot("unlocking");
        player.Tap(player.Hub().deckPreviewToggle);
        Shoot("deck");
        player.Tap(player.Hub().deckPreviewToggle);

        // Three points past what the level still needs, so the level-up prompt is certain to be
        // due whatever was earned before.
        player.GiveXp(GameEngine.Module<IProgressionModule>().XPBeforeNextLevel + 3);
        player.Await<LevelUpPromptView>(EScreen.LevelUpPrompt);
        Shoot("level-up");
        player.Tap(nameof(LevelUpPromptView.OnCloseButtonClick));

        var stranger = world.NewPlayer();
        // This is the stranger's account, taken before the focus goes back to the player. The
        // reference is kept, so the profile below is somebody else's.
        var account = GameEngine.Module<IAccountModule>();
        stranger.Dispose();
        player.Focus();
        new PlayerProfilePromptControllerInfo { playerId = account.UserId, userName = account.UserName }.Show();
        player.Await<PlayerProfilePromptView>(EScreen.PlayerProfilePrompt);
        Shoot("profile");
        player.Back();

        foreach (var notice in (EScreen[])[EScreen.LeaderboardPrompt, EScreen.NewsFeedPrompt, EScreen.CreditsScreen])
        {
            ui.ShowView(notice, EViewLayer.Prompt);
            Shoot($"{notice}".ToLowerInvariant());
            player.Tap("Close");
        }

        player.Hub().battleSection.ShowSection(isTraining: true, isDoubleCoin: false, qteTrainingGamePlayed: 2);
        Shoot("training");
        // Days to the next Saturday: on a Wednesday (7 + 6 - 3) % 7 = 3, on a Sunday 6, and on a
        // Saturday 0.
        world.Skip(TimeSpan.FromDays((7 + DayOfWeek.Saturday - Time.UtcNow.DayOfWeek) % 7));
        player.Restart();
        Shoot("double-coins");

        // Looked up again because the module in ui was obtained before the restart.
        GameEngine.Module<IUIModule>().HideView(EScreen.MainHubScreen);
        var hero = GameEngine.Module<IHeroModule>().EquippedHero.heroDefinition;
        GameEngine.Module<IUIModelRendererModule>().SetModel3D(hero.DefaultDaySkin, enableRendering: true);
        Shoot("stage-day");
        GameEngine.Module<IUIModelRendererModule>().SetModel3D(hero.DefaultNightSkin, enableRendering: true);
        Shoot("stage-night");

        void Shoot(string name)
        {
            player.Run(1.2);
            studio.Shoot(player, $"hub-{name}");
        }
    }
}
