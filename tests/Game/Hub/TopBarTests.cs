/*
 * Checks the bar over the menus: the coin counter when a new balance interrupts a count, and the
 * level bar and level prompt at the edges of progression. Each test has its own World and compares
 * the texts drawn after time has been run.
 */
using Duvo.Game.Hub.LevelUp;

namespace Duvo.Tests;

/// <summary>The bar over the menus: balances that count up to each new value, and the level's bar.</summary>
public sealed class TopBarTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public TopBarTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_count_that_a_newer_balance_overtakes_stops_and_the_newest_balance_stays()
    {
        var coins = player.TopBar().goldAnimator;
        // A long count, from 200 towards 9000, so that half a second later it should still be
        // under way when 205 arrives.
        coins.Init(200, 9000);
        coins.AnimateCounter();
        player.Run(.5);

        coins.SetCounter(205);
        // Long enough for the overtaken count to write over the new balance if it were still
        // running.
        player.Run(4);

        Assert.Equal("205", coins.counterTxt.Text);
    }

    [Fact]
    public void At_the_last_level_the_bar_is_full_and_says_so_and_more_experience_changes_nothing()
    {
        player.GiveXp(1_000_000);
        player.Run(5);
        // So much experience can bring more than one level prompt, so they are closed one by one
        // until none follows.
        while (GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.LevelUpPrompt))
        {
            player.Tap(nameof(LevelUpPromptView.OnCloseButtonClick));
            player.Run(3);
        }

        player.GiveXp(50);
        player.Run(5);

        var bar = player.TopBar().levelProgressBar;
        // The module gives -1 when there is no next level.
        Assert.Equal(-1, GameEngine.Module<IProgressionModule>().XPBeforeNextLevel);
        Assert.Equal((1f, Localization.Get("Screens/PlayerProfilePrompt/txtMaxXp")), (bar.levelProgressImage.FillAmount, bar.levelProgressText.Text));
    }

    [Fact]
    public void A_level_that_the_rewards_leave_out_is_still_announced_with_no_orbs()
    {
        var balancing = GameEngine.Module<IGameBalancingModule>();
        var progression = GameEngine.Module<IProgressionModule>();
        var next = progression.CurrentLevel + 1;
        // Reached by reflection to get the balancing module's own dictionary, so that removing the
        // entry changes what the game itself reads.
        var rewards = (Dictionary<int, ProgressionRewardDto>)balancing.GetType()
            .GetField("userRewards", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(balancing)!;
        rewards.Remove(next);

        player.GiveXp(progression.XPBeforeNextLevel);
        var prompt = player.Await<LevelUpPromptView>(EScreen.LevelUpPrompt);

        Assert.Equal(($"{next}", "x 0"), (prompt.levelTxt.Text, prompt.rewardTxt.Text));
    }
}
