/*
 * Checks how the tutorial module keeps its progress, delivers events to its handlers and cleans up
 * when it is stopped, by calling the module directly instead of playing the lessons through. xUnit
 * builds a new instance of the class for each test, so each one has a World of its own, which
 * Dispose ends. Work that the module returns is either driven to its end with WaitFor, or left
 * running with HostTasks.Start while the test does something else.
 */
namespace Duvo.Tests;

public sealed class TutorialModuleTests : IDisposable
{
    private readonly World world = new();

    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The loss is reported before the win, so one final value covers both: had the loss moved the
    /// step too, TrainingStep would be past 1. The values are read after the restart, so they must
    /// come from what was saved.
    /// </summary>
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

    /// <summary>
    /// A training battle names each side after the hero it leads, as its portrait shows it: a player who battles with their second
    /// preset, whose hero is not the first's, is not named after the first's hero.
    /// </summary>
    [Fact]
    public void A_training_battle_names_each_side_after_the_hero_it_leads()
    {
        var player = world.NewPlayer();
        player.Focus();
        var presets = GameEngine.Module<IPresetModule>();
        var first = Localization.Get(presets.CurrentHero.heroDefinition.HeroName);
        presets.UpdateSelectedPreset(1);
        var second = Localization.Get(presets.CurrentHero.heroDefinition.HeroName);
        // Guards the test itself: if both presets led the same hero, the name on the HUD could not
        // tell which preset was used.
        Assert.NotEqual(first, second);
        player.Run(1);

        var hud = player.StartTraining().Hud();
        var shown = (hud.player.playerTxt.Text, hud.opponent.playerTxt.Text);
        Assert.Equal((second, Localization.Get(PlayerSheet.Remote.Hero.HeroName)), shown);
    }

    [Fact]
    public void An_interruption_between_training_battles_ends_in_the_menu_once_it_is_confirmed()
    {
        var player = world.NewPlayer().StartTraining().Player;

        // Started, not waited for: the interruption ends only after the popup is confirmed, and
        // that happens further down.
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
    public void Skipping_the_scripted_tutorial_saves_the_record_of_one_who_has_seen_all()
    {
        var player = world.NewPlayer();
        Tutorial.StartContextualTutorial(EContextualTutorial.Deck);
        player.WaitFor(Tutorial.StopTutorial());
        var file = Path.Combine(Application.DataFolder, "Save", "global", TutorialModule.TutorialSaveKey);
        // A function, so that each call reads the file again and sees what was saved since.
        var saved = () => System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement
            .GetProperty(nameof(TutorialSaveData.contextualDisplayed)).GetInt32();
        // The record is a set of flags in one integer, hence the or-ed value. Quest is expected
        // beside Deck although the test starts only Deck.
        Assert.Equal((int)(EContextualTutorial.Quest | EContextualTutorial.Deck), saved());

        Tutorial.SkipScriptedTutorial(Tutorial.CurrentMainStep);
        player.Run(.2);

        Assert.Equal((int)EContextualTutorial.AllDone, saved());
    }

    [Fact]
    public void Every_training_battle_has_pages_to_show_before_it()
    {
        world.NewPlayer();

        // Goes through the enum's own values, so a type added without pages fails here.
        Assert.All(Enum.GetValues<InformationPopupData.InformationType>(), type => Assert.NotNull(Tutorial.GetInformationPopupDataForType(type)));
    }

    [Fact]
    public void Overlapping_deliveries_hand_every_event_to_every_handler_once()
    {
        var player = world.NewPlayer();
        var held = true;
        List<ETutorialEvent> first = [], second = [];
        Tutorial.OnTutorialEventReceived += eventType =>
        {
            first.Add(eventType);
            return eventType == ETutorialEvent.GameLoaded ? Hold() : null;
        };
        Tutorial.OnTutorialEventReceived += eventType =>
        {
            second.Add(eventType);
            return null;
        };

        // Gets earlier reports out of the way. The handlers capture the variables, not the lists,
        // so after the swap they add to the new, empty lists.
        player.WaitFor(Tutorial.NotifyTutorialEvent(ETutorialEvent.MainMenu));
        (first, second) = ([], []);

        // The first delivery is held, as a step that keeps its reporter waiting does, while the next event comes.
        var loaded = HostTasks.Start(Tutorial.NotifyTutorialEvent(ETutorialEvent.GameLoaded));
        // Comes while the first handler still holds GameLoaded, which makes the two deliveries
        // overlap.
        var turn = HostTasks.Start(Tutorial.NotifyTutorialEvent(ETutorialEvent.PlayerBeginTurn));
        player.Run(.5);
        held = false;
        player.WaitFor(loaded);
        player.WaitFor(turn);
        player.WaitFor(Tutorial.NotifyTutorialEvent(ETutorialEvent.MainMenu));

        ETutorialEvent[] reported = [ETutorialEvent.GameLoaded, ETutorialEvent.PlayerBeginTurn, ETutorialEvent.MainMenu];
        Assert.Equal(reported, first);
        // Sorted on both sides: the order in which the second handler hears the overlapping events
        // is left open, but a lost or doubled event still shows.
        Assert.Equal(reported.Order(), second.Order());

        IEnumerator Hold()
        {
            yield return Wait.While(() => held);
        }
    }

    [Fact]
    public void A_tutorial_that_starts_hears_nothing_reported_before_it()
    {
        var player = world.NewPlayer();
        player.WaitFor(Tutorial.NotifyTutorialEvent(ETutorialEvent.ChestClosed));

        // The tutorial and the listener both start after ChestClosed was delivered, so a late
        // replay of it would turn up in the list beside MainMenu.
        Tutorial.StartContextualTutorial(EContextualTutorial.OpenChest);
        List<ETutorialEvent> heard = [];
        Tutorial.OnTutorialEventReceived += eventType =>
        {
            heard.Add(eventType);
            return null;
        };
        player.WaitFor(Tutorial.NotifyTutorialEvent(ETutorialEvent.MainMenu));

        Assert.Equal([ETutorialEvent.MainMenu], heard);
    }

    [Fact]
    public void Stopping_ends_every_tutorial_that_plays_and_the_step_that_each_is_at()
    {
        var player = world.NewPlayer();
        Tutorial.StartContextualTutorial(EContextualTutorial.Deck);
        // The first tutorial must have its prompt up before the second starts, so that the stop
        // meets two tutorials in the middle of a step.
        player.WaitUntil(() => GameEngine.Module<IUIModule>().IsViewRevealed(EScreen.NarrativePrompt));
        Tutorial.StartContextualTutorial(EContextualTutorial.OpenChest);
        player.Run(1);

        player.WaitFor(Tutorial.StopTutorial());
        player.Run(1);

        Assert.False(Tutorial.IsTutorialInProgress());
        // Finds step routines by the text of their names, so renaming those routines would let
        // this pass without checking anything.
        Assert.DoesNotContain(HostTasks.Alive, task => task.ToString().Contains("TutorialStep"));
        player.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.NarrativePrompt));
        // A real tap that opens another screen shows that nothing left over still takes the input.
        player.Tap("QuestsTab");
        player.Await<QuestsScreenView>(EScreen.QuestsScreen);
    }
}
