using Duvo.Game.Match.Controllers;

namespace Duvo.Tests;

/// <summary>
/// A training battle's lesson stays up for as long as its words take a newcomer to read: the click that they then give its bubble, where
/// they saw it, is the bubble's, and the hero whom the turn opened with selected stays so. A bubble gone before that left the click to
/// the board around it, where it dropped her.
/// </summary>
public sealed class LessonReadingTimeTests : IDisposable
{
    /// <summary>How many words a newcomer reads in a second, unhurried, in a game's bubble.</summary>
    private const double WordsPerSecond = 2.5;

    private readonly World world = new(World.Newcomers);

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_on_the_red_tiles_lesson_once_its_words_are_read_puts_it_away_and_keeps_the_hero_selected()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation()).PlayTo(ETutorialMainStep.Training_Battle_1);
        var player = guide.Player;
        player.Focus();

        // The window's size, at which the lesson's bubble stands over the sea above the board.
        Display.Resize(518, 921);
        player.ReadTrainingOpening();
        var me = player.AwaitMatch();
        var title = Localization.Get("General/Hints/titleGuardZoneSight");
        player.WaitUntil(() => player.Shows(title) && !Ui.IsTransitioning(EScreen.HintPrompt), seconds: 10, what: $"the lesson \"{title}\"");
        var bubble = Ui.GetView<HintPromptView>(EScreen.HintPrompt)!.prompts.Single(prompt => prompt.Node.ActiveInHierarchy);
        var (spot, words) = (Pointing.CenterOf(bubble.Node), bubble.title.Text.Split(' ').Length + bubble.text.Text.Split(' ').Length);
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);
        var (state, next) = (me.Controller.CurrentSelectionState, me.Controller.NextTap);

        player.Run(words / WordsPerSecond);
        Assert.True(player.Shows(title), $"the lesson's {words} words went before a newcomer had read them");
        player.TapAt(spot);
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.HintPrompt), seconds: 2, what: "the lesson to go at the click");
        player.Run(.5);

        Assert.Equal(me.Hero, me.Controller.SelectedEntity);
        Assert.Equal((state, next), (me.Controller.CurrentSelectionState, me.Controller.NextTap));
    }
}
