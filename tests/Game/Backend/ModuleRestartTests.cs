namespace Duvo.Tests;

/// <summary>Start-up runs a module again after a time-out, so every module that holds the account's data must start twice.</summary>
public sealed class ModuleRestartTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public ModuleRestartTests() => player = world.NewPlayer();

    public void Dispose() => world.Dispose();

    public static TheoryData<string> Modules =>
    [
        nameof(IInventoryModule), nameof(IChestModule), nameof(IQuestModule), nameof(IShopModule), nameof(IGuildModule),
        nameof(IFriendModule), nameof(IChatModule), nameof(IAbilityOrbModule), nameof(ITapjoyModule),
    ];

    [Theory]
    [MemberData(nameof(Modules))]
    public void A_module_that_has_started_starts_again(string id)
    {
        var module = GameEngine.Modules.Single(module => module.Id == id);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            player.WaitFor(module.Initialize(), seconds: 40);
            Assert.True(module.InitSuccess, $"{module.InitilizationError}");
        }
    }

    // The clan and friend modules start on what they held before, as a refresh that fails is only logged.
    [Theory]
    [InlineData(nameof(IInventoryModule))]
    [InlineData(nameof(IQuestModule))]
    [InlineData(nameof(IChestModule))]
    public void A_module_that_cannot_reach_the_server_records_an_error_and_starts_once_it_can(string id)
    {
        var module = GameEngine.Modules.Single(module => module.Id == id);
        player.Cable.Unplug();
        player.WaitFor(module.Initialize(), seconds: 60);
        Assert.Equal((false, ModuleInitilizationException.FailureCode), (module.InitSuccess, module.InitilizationError?.ErrorCode));

        player.Cable.PlugIn();
        player.WaitFor(module.Initialize(), seconds: 60);
        Assert.True(module.InitSuccess, $"{module.InitilizationError}");
    }

    [Fact]
    public void Quests_fail_to_start_when_their_definitions_do_not_come()
    {
        var quests = GameEngine.Module<IQuestModule>();

        // The first of the two calls loses its answer; the second would succeed. What the boot still has on the line goes first, or
        // its bytes would take the cut and the quests' calls would both be answered.
        world.Settle();
        player.Cable.CutAfter(1);
        player.WaitFor(quests.Initialize());

        Assert.False(quests.InitSuccess);
    }
}
