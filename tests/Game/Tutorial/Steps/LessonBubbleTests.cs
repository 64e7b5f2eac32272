using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Steps;

namespace Duvo.Tests;

/// <summary>A lesson's bubble comes and goes over a match that goes on: putting it away leaves the match as the player had it.</summary>
public sealed class LessonBubbleTests : IDisposable
{
    private readonly World world = new();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    public void Dispose() => world.Dispose();

    /// <summary>The player clicks where they look, on the board beside the bubble, to put it away; that click must not drop their hero.</summary>
    [Fact]
    public void The_click_that_puts_a_lesson_away_keeps_the_selected_hero_and_the_next_click_goes_on_from_there()
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        me.WaitForTurn();
        me.Settle();
        me.TapUnit(me.Hero);
        Assert.Equal(EDisplayState.Movement, me.Controller.CurrentSelectionState);

        var lesson = new DisplayHintTutorialStep { allowSkip = true, title = "General/Tutorial/Training1Title", description = "General/Tutorial/Training1", hintSide = HintPromptControllerInfo.EHintSide.Top };
        var playing = lesson.PlayStep(new CompositeTutorialStep());
        player.WaitUntil(() => player.Shows(Localization.Get("General/Tutorial/Training1Title")) && !Ui.IsTransitioning(EScreen.HintPrompt), seconds: 3, what: "the lesson");

        // An empty tile out of her reach: a click there, heard by the board, puts the selection away.
        var grid = me.Module<IGridModule>();
        var reach = me.ReachOf(me.Hero).ReachableTiles().ToHashSet();
        var empty = Enumerable.Range(0, grid.GetGridBounds().X * grid.GetGridBounds().Y).Where(tile => !reach.Contains(tile) && grid.EntitiesOn(tile).IsEmpty)
            .MinBy(tile => me.Distance(tile, me.TileOf(me.Hero)));
        me.TapTile(empty);
        player.WaitFor(playing, seconds: 3);
        Assert.False(player.Shows(Localization.Get("General/Tutorial/Training1Title")), "the click did not put the lesson away");
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);
        Assert.Equal(EDisplayState.Movement, me.Controller.CurrentSelectionState);

        // With the lesson gone, the same click is the board's again.
        me.TapTile(empty);
        Assert.NotEqual(me.Hero, me.Controller.SelectedEntity);
    }
}
