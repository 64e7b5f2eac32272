using System.Globalization;
using Duvo.Game.Tutorial.Prompts;

namespace Duvo.Tests;

/// <summary>
/// The first battle's lesson that asks the newcomer to end the turn: its words name the button that its hand points at, as the button
/// reads, and a click on the words themselves, which a newcomer who has just read them may well give, is answered by a nudge of the
/// button's frame rather than by nothing.
/// </summary>
public sealed class EndTurnLessonTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("es")]
    public void The_end_turn_lesson_names_the_button_it_points_at_and_a_click_on_its_words_nudges_the_buttons_frame(string language)
    {
        var guide = new Tutoring(world.AddPlayer(options => options with { Language = language }).LaunchNewInstallation());
        var player = guide.Player;
        var title = Localization.Get("General/Tutorial/EndTurnTitle");
        for (var acts = 0; !(Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal) && !Ui.IsTransitioning() && player.Shows(title)); acts++)
        {
            Assert.True(acts < 2000, $"the lesson \"{title}\" never came");
            guide.Act();
        }

        player.Run(.5);
        var words = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!.prompts.Single(prompt => prompt.Node.ActiveInHierarchy);
        var button = Localization.Get("Screens/HudScreen/btnEndTurn");
        Assert.Contains(button.ToLower(CultureInfo.InvariantCulture), words.text.Text.ToLower(CultureInfo.InvariantCulture));

        var frame = Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!.fakeButton;
        var turn = GamePlayEngine.Module<IClockModule>().CurrentTurn;
        player.TapAt(Pointing.CenterOf(words.text.Node));
        var grown = 0f;
        for (var waited = 0.0; waited < .3; waited += player.FrameSeconds)
        {
            player.Step();
            grown = MathF.Max(grown, frame.LocalScale.X);
        }

        Assert.True(grown >= 1.04f, $"a click on the words \"{words.text.Text}\" is met by nothing");
        Assert.Equal(turn, GamePlayEngine.Module<IClockModule>().CurrentTurn);
        Assert.True(player.Shows(title), "the lesson went at a click on its own words");
    }


    /// <summary>
    /// A lesson of the first battle that asks for one hireling's button, or one card, greys the others of its row, which then take no
    /// click. A click on one of them, which a newcomer may well give, is answered by the nudge of the lesson's frame, as a held-back
    /// control of the menus is, and the lesson stays.
    /// </summary>
    [Theory]
    [InlineData("SummonTitle", 1)]
    [InlineData("CardHoldTitle", 1)]
    [InlineData("CardHoldTitle", 3)]
    public void A_click_on_a_control_that_a_battle_lesson_greys_nudges_the_lessons_frame(string lesson, int greyed)
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation());
        var player = guide.Player;
        var title = Localization.Get("General/Tutorial/" + lesson);
        for (var acts = 0; !(Ui.IsViewRevealed(EScreen.TutorialButtonFocusModal) && !Ui.IsTransitioning() && player.Shows(title)); acts++)
        {
            Assert.True(acts < 2000, $"the lesson \"{title}\" never came");
            guide.Act();
        }

        player.Run(.5);
        var hud = Ui.GetView<HudScreenView>(EScreen.HudScreen)!;
        HudToggle control = lesson == "SummonTitle" ? hud.actions.minionButtons[greyed] : hud.hand.spellCards[greyed];
        Assert.True(control.IsHeldBack, $"{control.Node.Name} is not held back at \"{title}\"");

        var frame = Ui.GetView<TutorialButtonFocusModalView>(EScreen.TutorialButtonFocusModal)!.fakeButton;
        player.TapAt(Pointing.CenterOf(control.Node));
        var grown = 0f;
        for (var waited = 0.0; waited < .3; waited += player.FrameSeconds)
        {
            player.Step();
            grown = MathF.Max(grown, frame.LocalScale.X);
        }

        Assert.True(grown >= 1.04f, $"a click on the greyed {control.Node.Name} is met by nothing");
        Assert.False(control.IsSelected, $"the greyed {control.Node.Name} took the click");
        Assert.True(player.Shows(title), "the lesson went at a click on what it holds back");
    }
}
