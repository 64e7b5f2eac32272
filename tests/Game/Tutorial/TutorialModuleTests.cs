namespace Duvo.Tests;

public sealed class TutorialModuleTests : IDisposable
{
    private readonly World world = new();

    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_a_won_training_battle_moves_the_step_and_the_step_survives_a_restart()
    {
        var player = world.NewPlayer();
        player.WaitFor(Tutorial.SkipToStep(ETutorialMainStep.Training_Battle_1));

        player.WaitFor(Tutorial.OnMatchCompleted(isWin: false));
        player.WaitFor(Tutorial.OnMatchCompleted(isWin: true));
        player.Restart();

        Assert.Equal((1, EBattleType.Training), (Tutorial.TrainingStep, Tutorial.GetBattleType()));
    }

    [Fact]
    public void An_interruption_between_training_battles_ends_in_the_menu_once_it_is_confirmed()
    {
        var player = world.NewPlayer().StartTraining().Player;

        var interruption = HostTasks.Start(Tutorial.OnTutorialInterrupted());
        player.WaitUntil(() => InfoPopup.PopupDisplayed);
        player.Run(1);
        player.ConfirmPopup();
        player.WaitFor(interruption);

        Assert.False(GamePlayEngine.IsEnabled);
        var topBar = GameEngine.Module<IPlayerInfoDisplayModule>().GetDisplayState(EPlayerInfoDisplay.GoldBar);
        Assert.Equal(EPlayerInfoDisplayState.Revealed, topBar);
    }

    [Fact]
    public void Every_training_battle_has_pages_to_show_before_it()
    {
        world.NewPlayer();

        Assert.All(Enum.GetValues<InformationPopupData.InformationType>(), type => Assert.NotNull(Tutorial.GetInformationPopupDataForType(type)));
    }
}
