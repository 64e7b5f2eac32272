/*
 * Leaves or finishes a bot match and restarts the game to see whether the hub reports a lost
 * battle. The restart stands for closing the game: an unfinished battle must cost trophies and be
 * told once, while one that ended on its result screen must not be told again.
 */
using Duvo.Server.Accounts;

namespace Duvo.Tests;

/// <summary>A ranked battle that its player leaves is settled without them, and they hear of it once when they come back.</summary>
public sealed class LeftBattleTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Closing_the_game_in_a_ranked_battle_loses_it_and_the_hub_says_so_once_when_the_game_comes_back()
    {
        var player = world.NewPlayer();
        var userId = GameEngine.Module<IAccountModule>().UserId;
        // With 100 trophies to start from, the loss shows in full: 100 - 15 = 85.
        world.Server.Run((Users users) => users.AddTrophies(userId, 100));
        player.StartBotMatch();

        player.Restart();
        player.WaitUntil(() => player.Shows(Localization.Get("Screens/LeftBattle/txtLeftBattleLost")), seconds: 30);
        Assert.True(player.Shows("Trophies: -15"));
        Assert.Equal(85, world.Server.Run((Users users) => users.Of(userId).Trophies));
        player.Tap(Localization.Get("Common/Continue"));
        player.Run(1);

        // The message was confirmed before this second restart, so it must not return.
        player.Restart();
        player.Run(3);
        Assert.False(player.Shows(Localization.Get("Screens/LeftBattle/titleLeftBattle")));
    }

    [Fact]
    public void A_battle_played_to_its_end_is_not_told_again_at_the_next_start()
    {
        var player = world.NewPlayer();
        var me = player.StartBotMatch();
        me.Settle();
        // Forfeiting ends the battle through the game itself, and the result screen is awaited
        // before the restart.
        player.Tap(me.Hud().characterTurns.forfeitButton);
        player.Tap(nameof(Duvo.Game.Hud.Forfeiting.ForfeitPromptView.OnForfeitButtonClick));
        me.WaitForEnding();
        player.AwaitShown<Duvo.Game.Hud.Results.ResultScreenView>();
        player.Run(1);

        player.Restart();
        player.Run(3);
        Assert.False(player.Shows(Localization.Get("Screens/LeftBattle/titleLeftBattle")));
    }
}
