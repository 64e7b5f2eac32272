namespace Duvo.Tests;

/// <summary>The reveal of a reward's chests, one prompt at a time.</summary>
public sealed class LootFlowTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public LootFlowTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    private static IOpenLootFlowModule Flows => GameEngine.Module<IOpenLootFlowModule>();

    [Fact]
    public void Each_chest_follows_the_one_before_and_the_wait_ends_with_the_last()
    {
        var flow = Flows.OpenLoot([Coins(10), Coins(20), Coins(30)], EScreen.MainHubScreen);
        var shown = 0;
        flow.ScreenShown += () => shown++;

        var waiting = flow.Execute(waitForScreenDestroy: true);
        var summaries = Enumerable.Range(0, 3).Select(_ => string.Join(' ', player.TapThroughChest())).ToList();
        player.WaitUntil(() => waiting.IsDone, seconds: 2);

        Assert.Equal(1, shown);
        Assert.All(new[] { "10", "20", "30" }.Zip(summaries), pair => Assert.Contains(pair.First, pair.Second));
    }

    [Fact]
    public void Without_the_wait_the_task_ends_once_the_first_chest_is_up()
    {
        var started = Flows.OpenLoot([Coins(10), Coins(20)], EScreen.MainHubScreen).Execute(waitForScreenDestroy: false);
        player.WaitUntil(() => started.IsDone);

        Assert.True(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.ChestOpeningPrompt));
        player.TapThroughChest();
        player.TapThroughChest();
    }

    [Fact]
    public void A_reveal_with_nothing_to_show_ends_at_once_and_two_reveals_at_once_both_end()
    {
        var shown = false;
        var empty = Flows.OpenLoot([], EScreen.MainHubScreen);
        empty.ScreenShown += () => shown = true;
        var none = empty.Execute(waitForScreenDestroy: true);
        player.Step();
        Assert.True(none.IsDone && shown);

        var first = Flows.OpenLoot([Coins(10)], EScreen.MainHubScreen).Execute(waitForScreenDestroy: true);
        var second = Flows.OpenLoot([Coins(20)], EScreen.MainHubScreen).Execute(waitForScreenDestroy: true);
        player.TapThroughChest();
        player.TapThroughChest();
        player.WaitUntil(() => first.IsDone && second.IsDone, seconds: 2);
    }

    private static ChestItemsDto Coins(int amount) => new()
    {
        softCurrency = amount,
        cards = [],
        chestType = nameof(EChestType.GAME),
        chestSubtype = nameof(ChestSubtype.COMMON),
    };
}
