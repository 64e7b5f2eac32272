using System.Globalization;
using Duvo.Game.Tutorial.Hints;
using Duvo.Game.Match.Controllers;
using Duvo.Server.Accounts;

namespace Duvo.Tests;

/// <summary>The training battles, as the first battle has taught a newcomer to play them.</summary>
public sealed class TrainingBattleTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_turn_clock_waits_while_the_opening_lesson_is_up_and_the_click_on_the_hero_that_the_lessons_taught_keeps_her_walk()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation()).PlayTo(ETutorialMainStep.Training_Battle_1);
        var player = guide.Player;
        var opening = Localization.Get("General/Tutorial/Training1Title");
        while (!(GamePlayEngine.IsEnabled && player.Shows(opening)))
            guide.Act();

        // A newcomer reads for longer than a glance: the words stay until the click, and the turn waits for them.
        var clock = GamePlayEngine.Module<IClockModule>();
        var left = clock.EffectiveState.RemainingTime;
        player.Run(20);
        Assert.Equal(-1, clock.CurrentTurn);
        Assert.Equal(left, clock.EffectiveState.RemainingTime);
        Assert.True(player.Shows(opening), "the opening words went by themselves");

        player.TapAt(Display.Size / 2);
        var me = player.AwaitMatch();
        me.Settle();
        Assert.NotEqual(-1, clock.CurrentTurn);
        Assert.InRange(clock.EffectiveState.RemainingTime, left - 5000, left);
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);

        me.TapUnit(me.Hero);
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);
        Assert.Equal(EDisplayState.Movement, me.Controller.CurrentSelectionState);
        var tile = me.ReachOf(me.Hero).ReachableTiles().First(tile => tile != me.TileOf(me.Hero));
        me.TapTile(tile);
        Assert.Equal(ENextTap.ConfirmMove, me.Controller.NextTap);
    }

    /// <summary>The words ask for a click, and the one that a newcomer gives them often goes to a card: that card is then in hand to aim.</summary>
    [Fact]
    public void A_card_clicked_while_the_opening_words_are_up_puts_them_away_and_is_aimed_once_the_turn_begins()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation()).PlayTo(ETutorialMainStep.Training_Battle_1);
        var player = guide.Player;
        var opening = Localization.Get("General/Tutorial/Training1Title");
        while (!(GamePlayEngine.IsEnabled && player.Shows(opening)))
            guide.Act();
        var hero = GamePlayEngine.Module<IEntityModule>().GetPlayerHero(GamePlayEngine.Module<IPlayerModule>().LocalPlayerId).id;
        var spells = GamePlayEngine.Module<ISpellModule>();
        var hand = GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen)!;
        var card = GamePlayEngine.Module<IInGameDeckModule>().ActiveCards.First(card => spells.CanCastSpell(hero, card.spellId) == 0);
        var index = hand.Controller.GetSpellCardIndex(card.spellId);

        player.Tap(hand.hand.spellCards[index]);

        var me = player.AwaitMatch();
        me.Settle();
        Assert.False(player.Shows(opening));
        Assert.True(hand.hand.spellCards[index].IsSelected, "the card let go of the click");
        Assert.Contains(me.Controller.NextTap, (ENextTap[])[ENextTap.ChooseTarget, ENextTap.NoTarget]);
    }

    /// <summary>
    /// The seconds that the player watches only ever fall within a turn: a hint read in a training turn holds them where they stood,
    /// and they run on from there once it has gone, rather than count down under it and then leap back up.
    /// </summary>
    [Fact]
    public void A_hint_read_in_the_players_turn_holds_the_turns_clock_and_the_seconds_shown_never_go_up()
    {
        var player = world.AddPlayer().LaunchNewInstallation();
        player.OnServer((Onboarding onboarding, long id) => onboarding.MoveTo(id, (int)ETutorialMainStep.Training_Battle_1));
        player.Restart();
        var me = player.StartTraining();
        me.WaitForTurn();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var timer = GameEngine.Module<IUIModule>().GetView<HudScreenView>(EScreen.HudScreen)!.timer;
        me.TapEndTurn();
        me.WaitForTurn();
        var turn = me.Turn;

        // The whole turn, frame by frame, as the player sees it: the seconds, and whether a hint is up.
        List<string> faults = [];
        int? last = null, atHint = null;
        var (hintsSeen, fellUnderHints) = (0, 0);
        var wasUp = false;
        for (var waited = 0.0; waited < 90 && me.Turn == turn; waited += player.FrameSeconds)
        {
            player.Step();
            if (me.Turn != turn || !(timer.timerText.Node.ActiveInHierarchy || timer.warningTimerText.Node.ActiveInHierarchy))
                continue;

            var shown = int.Parse(timer.timerText.Text, CultureInfo.InvariantCulture);
            if (shown > last)
                faults.Add($"the timer went from {last} up to {shown}{(hints.IsHintDisplayed ? " with a hint up" : "")}");

            var up = hints.IsHintDisplayed;
            if (up && !wasUp)
                (atHint, hintsSeen) = (shown, hintsSeen + 1);
            else if (!up && wasUp)
                fellUnderHints += atHint!.Value - shown;

            (last, wasUp) = (shown, up);
        }

        Assert.True(hintsSeen > 0, "no hint came in the turn: the test shows nothing");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(6)));

        // A hint stays up for seconds; the clock may lose a moment as the room hears of it, no more.
        Assert.InRange(fellUnderHints, 0, hintsSeen);
        Assert.True(last < 5, $"the turn ended with {last} s on the clock: it was held after the hints had gone");
    }

    /// <summary>
    /// Between the lessons and hints of a training battle, nothing else tells the player what a click does: the HUD's line over the
    /// cards says it, as it does in any battle, and keeps quiet again while a hint is up.
    /// </summary>
    [Fact]
    public void With_no_lesson_or_hint_up_the_caption_says_what_the_next_click_on_the_board_does()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation()).PlayTo(ETutorialMainStep.Training_Battle_1);
        var player = guide.Player;
        var opening = Localization.Get("General/Tutorial/Training1Title");
        while (!(GamePlayEngine.IsEnabled && player.Shows(opening)))
            guide.Act();
        player.WaitUntil(() => !GameEngine.Module<IUIModule>().IsTransitioning(EScreen.HintPrompt), seconds: 3, what: "the opening words");
        player.TapAt(Display.Size / 2);
        var me = player.AwaitMatch();
        me.Settle();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var caption = me.Hud().tapHint;
        var screens = GameEngine.Module<IUIModule>();
        player.WaitUntil(() => !hints.IsHintDisplayed && !screens.IsViewLoaded(EScreen.HintPrompt), seconds: 30, what: "a moment with no hint up");

        // A move, then an attack on the enemy hero brought beside her: each asks for a second click, and the line says so.
        me.Select(me.Hero);
        var tile = me.ReachOf(me.Hero).ReachableTiles().First(tile => tile != me.TileOf(me.Hero));
        me.TapTile(tile);
        AssertSays(ENextTap.ConfirmMove);

        var grid = me.Module<IGridModule>();
        var beside = Enumerable.Range(0, grid.GetGridBounds().X * grid.GetGridBounds().Y)
            .First(tile => me.Distance(tile, me.TileOf(me.Hero)) == 1 && grid.EntitiesOn(tile).IsEmpty);
        me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(me.EnemyHero, beside, triggerOnTileEnter: false);
        player.Run(1);
        me.TapUnit(me.EnemyHero);
        AssertSays(ENextTap.ConfirmAttack);

        void AssertSays(ENextTap tap)
        {
            Assert.Equal(tap, me.Controller.NextTap);

            // A hint that came meanwhile gives way to the click to confirm, fading as it goes.
            var words = Words(GameEngine.Module<ITextIconModule>().IconizeAndColorize(Localization.Get(HudTapHint.TermPrefix + tap)));
            var says = () => caption.box.ActiveInHierarchy && Words(caption.hintTxt.Text) == words;
            for (var waited = 0.0; waited < TutorialHintModule.FadeTime + .2 && !says(); waited += player.FrameSeconds)
                player.Step();
            Assert.True(says(), $"after a click to {tap} the caption says \"{(caption.box.ActiveInHierarchy ? caption.hintTxt.Text : "")}\" while {InstructionSlot.Current.HeldBy} holds the slot");
        }

        static string Words(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");
    }

    [Fact]
    public void Night_falls_on_the_players_second_turn_of_the_second_training_battle_and_a_lesson_shows_each_heros_night_form()
    {
        var player = world.AddPlayer().LaunchNewInstallation();
        player.OnServer((Onboarding onboarding, long id) => onboarding.MoveTo(id, (int)ETutorialMainStep.Training_Battle_2));
        player.Restart();
        var me = player.StartTraining(battle: 2);
        var clock = me.Module<IClockModule>();
        Assert.Equal(EClockCycle.Day, clock.CurrentCycle);

        me.TapEndTurn();
        me.WaitForTurn();
        Assert.Equal(2, me.Turn);
        Assert.Equal(EClockCycle.Night, clock.CurrentCycle);
        var lesson = Localization.Get("General/Hints/titleTimeOfDay");

        // A lesson of the turn that comes first stays until it is read: the player clicks it away, as one who has read it does.
        var ui = GameEngine.Module<IUIModule>();
        for (var waited = 0.0; !player.Shows(lesson); waited += player.FrameSeconds)
        {
            Assert.True(waited < 10, "the day and night hint never came");
            if (ui.IsViewRevealed(EScreen.HintPrompt) && !ui.IsTransitioning(EScreen.HintPrompt)
                && ui.GetView<HintPromptView>(EScreen.HintPrompt)?.prompts.FirstOrDefault(prompt => prompt.Node.ActiveInHierarchy) is { } other)
                player.TapAt(Pointing.CenterOf(other.Node));
            player.Step();
        }

        // Both heroes by the names that their pages give their two forms, with what the night changes in numbers.
        var bubble = string.Join("\n", player.ShownTexts());
        string[] forms = ["vozidudiday", "vozidudinight", "vudevoday", "vudevonight"];
        Assert.All(forms, form => Assert.Contains(Localization.Get($"Skins/{form}"), bubble));
        Assert.Matches($@"{Localization.Get("General/Stat/Damage")}\s\d+\s»\s\d+", bubble);
        Assert.Contains(me.Module<IPlayerModule>().GetRemotePlayerInfo().Name + ":", bubble);
    }

    [Fact]
    public void After_a_lost_training_battle_the_hub_says_what_to_try_and_the_retry_opens_with_short_words()
    {
        var player = world.AddPlayer().LaunchNewInstallation();
        player.OnServer((Onboarding onboarding, long id) => onboarding.MoveTo(id, (int)ETutorialMainStep.Training_Battle_1));
        player.Restart();
        var me = player.StartTraining();

        // Given up before a single hireling was called: that is what the loss points at.
        me.Forfeit();
        me.Leave();
        var ui = GameEngine.Module<IUIModule>();
        var advice = Localization.Get("General/Tutorial/AdviceHirelingTitle");
        player.WaitUntil(() => ui.IsViewRevealed(EScreen.NarrativePrompt) && player.Shows(advice), seconds: 10, what: "the hub's advice");
        Assert.Equal(ETutorialMainStep.Training_Battle_1, GameEngine.Module<ITutorialModule>().CurrentMainStep);
        Assert.False(player.Shows(Localization.Get("General/Tutorial/AdvicePortalTitle")));

        var box = ui.GetView<NarrativePromptView>(EScreen.NarrativePrompt)!.slots.First(slot => slot.supportObject.ActiveInHierarchy).supportObject;
        player.TapAt(Pointing.CenterOf(box));
        player.WaitUntil(() => !ui.IsViewLoaded(EScreen.NarrativePrompt), seconds: 5, what: "the advice to go at a click on it");

        player.WaitForScreens();
        player.WaitFor(GameEngine.Module<ITutorialModule>().SkipToStep(ETutorialMainStep.Training_Battle_1));
        player.Search();
        var retry = Localization.Get("General/Tutorial/Training1RetryTitle");
        player.WaitUntil(() => GamePlayEngine.IsEnabled && player.Shows(retry), seconds: 90, what: "the retry's opening words");
        Assert.True(player.Shows(Localization.Get("General/Tutorial/TrainingRetry")));
        Assert.False(player.Shows(Localization.Get("General/Tutorial/Training1")), "the retry repeated the long opening");
    }

    /// <summary>The tutorial's last words tell of the battles to come: the click on BATTLE that puts them away looks for one.</summary>
    [Fact]
    public void A_click_on_BATTLE_while_the_tutorials_last_words_are_up_puts_them_away_and_looks_for_a_battle()
    {
        var player = world.AddPlayer().LaunchNewInstallation();
        player.OnServer((Onboarding onboarding, long id) => onboarding.MoveTo(id, (int)ETutorialMainStep.Training_Battle_3));
        player.Restart();
        var guide = new Tutoring(player);
        var ui = GameEngine.Module<IUIModule>();
        var last = Localization.Get("General/Tutorial/WelcomeTitle");
        while (!(ui.IsViewRevealed(EScreen.NarrativePrompt) && !ui.IsTransitioning() && player.Shows(last)))
            guide.Act();

        player.Hold(player.Hub().battleSection.Node, seconds: .1);
        player.Release();

        player.WaitUntil(() => GamePlayEngine.IsEnabled, seconds: 15, what: "the battle that the click on BATTLE looks for");
        Assert.False(player.Shows(last));
        player.AwaitMatch();
        Assert.Equal(ETutorialMainStep.TutorialCompleted, GameEngine.Module<ITutorialModule>().CurrentMainStep);
        Assert.Equal(EBattleType.Default, GameEngine.Module<ITutorialModule>().GetBattleType());
    }

    /// <summary>The hub's word after a training battle goes at the touch that the player gives TRAINING, and TRAINING still takes it.</summary>
    [Fact]
    public void A_click_on_TRAINING_while_the_hubs_advice_is_up_puts_the_advice_away_and_starts_the_battle()
    {
        var player = world.AddPlayer().LaunchNewInstallation();
        player.OnServer((Onboarding onboarding, long id) => onboarding.MoveTo(id, (int)ETutorialMainStep.Training_Battle_1));
        player.Restart();
        var me = player.StartTraining();
        me.Forfeit();
        me.Leave();
        var ui = GameEngine.Module<IUIModule>();
        player.WaitUntil(() => ui.IsViewRevealed(EScreen.NarrativePrompt) && !ui.IsTransitioning(), seconds: 10, what: "the hub's advice");

        // A click as a hand gives it: the advice goes at the press, and TRAINING hears the release.
        player.Hold(player.Hub().battleSection.Node, seconds: .1);
        player.Release();

        player.WaitUntil(() => GamePlayEngine.IsEnabled, seconds: 10, what: "the training battle that the click on TRAINING starts");
        player.WaitUntil(() => !ui.IsViewLoaded(EScreen.NarrativePrompt), seconds: 5, what: "the advice to go");
    }
}
