using Duvo.Game.Hud.Forfeiting;
using Duvo.Game.Hud.Results;

namespace Duvo.Tests;

/// <summary>The reward lines, filled on a result screen that a real match ended on.</summary>
public sealed class ResultScreenTests : IDisposable
{
    private readonly World world = new();
    private readonly ResultScreenView view;

    public ResultScreenTests()
    {
        var game = world.NewPlayer();
        var me = game.StartBotMatch();
        me.Settle();
        game.Tap(me.Hud().characterTurns.forfeitButton);
        game.Tap(nameof(ForfeitPromptView.OnForfeitButtonClick));
        me.WaitForEnding();
        view = game.AwaitShown<ResultScreenView>();
        game.Run(1);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Both_trophy_counters_count_the_change_and_only_the_one_of_its_sign_shows()
    {
        view.UpdateRewards(new(0, 0, 0, Trophies: 1000, TrophiesDelta: 10));
        Assert.Equal([("990", "+10", true), ("990", "+10", false)], Counters());

        view.UpdateRewards(new(0, 0, 0, Trophies: 480, TrophiesDelta: -20));
        Assert.Equal([("500", "-20", false), ("500", "-20", true)], Counters());
    }

    [Fact]
    public void No_trophies_before_or_after_leave_the_counters_as_they_were()
    {
        view.UpdateRewards(new(0, 0, 0, Trophies: 30, TrophiesDelta: 30));
        view.UpdateRewards(new(0, 0, 0, Trophies: 0, TrophiesDelta: 0));
        Assert.Equal([("0", "+30", true), ("0", "+30", false)], Counters());
    }

    [Theory]
    [InlineData("Wooden chest", true, true)]
    [InlineData("Wooden chest", false, false)]
    [InlineData("", true, false)]
    public void The_chest_line_needs_both_a_name_and_a_picture(string name, bool hasPicture, bool shown)
    {
        var picture = hasPicture ? GameEngine.Module<IChestModule>().ChestsData.Values.First().MainTexture : TextureId.Invalid;
        view.UpdateRewards(new(0, 0, 0, 0, 0) { ChestName = name, ChestTextureId = picture });
        Assert.Equal(shown, view.chestReward.ActiveSelf);
    }

    private (string, string, bool)[] Counters() =>
    [
        .. new[] { view.tierPositiveAnimation, view.tierNegativeAnimation }.Select(counter =>
            (counter.valueLabel.Text, counter.deltaLabel.Text, counter.Node.ActiveSelf)),
    ];
}
