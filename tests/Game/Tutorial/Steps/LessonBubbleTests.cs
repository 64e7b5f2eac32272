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
        var empty = EmptyOutOfReach(me);
        me.TapTile(empty);
        player.WaitFor(playing, seconds: 3);
        Assert.False(player.Shows(Localization.Get("General/Tutorial/Training1Title")), "the click did not put the lesson away");
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);
        Assert.Equal(EDisplayState.Movement, me.Controller.CurrentSelectionState);

        // With the lesson gone, the same click is the board's again.
        me.TapTile(empty);
        Assert.NotEqual(me.Hero, me.Controller.SelectedEntity);
    }

    /// <summary>
    /// A bubble about the HUD shows from the frame it comes, fading in; a click on it then, the quickest a player makes, is the one
    /// that puts it away, however soon after the last bubble it comes.
    /// </summary>
    [Fact]
    public void A_click_on_a_lesson_bubble_while_it_fades_in_puts_it_away()
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        me.WaitForTurn();
        me.Settle();

        var lesson = new DisplayHudInfoTutorialStep
        {
            hudFocus = ETutorialUiAnchor.Hud_Mana, title = "General/Tutorial/ManaTitle", description = "General/Tutorial/Mana",
            arrowDirection = ENarrativePromptDirection.Down, hintAnchor = HintPromptControllerInfo.EHintSide.BottomFloat, hintOffset = new(1.4f, 1.1f),
            minDisplayTime = .5f, allowSkip = true, showTapToActivate = true,
        };
        var playing = lesson.PlayStep(new CompositeTutorialStep());
        player.WaitUntil(() => Ui.GetView<HintPromptView>(EScreen.HintPrompt) is { } shown && shown.Node.ActiveInHierarchy, seconds: 3, what: "the bubble's first frame");
        Assert.True(Ui.IsTransitioning(EScreen.HintPrompt), "the bubble came without fading in, which this test is about");

        player.TapAt(Pointing.CenterOf(Ui.GetView<HintPromptView>(EScreen.HintPrompt)!.Node));
        player.WaitFor(playing, seconds: 1, what: "the bubble to go without another click");
    }

    /// <summary>
    /// A training battle opens on words that stay until a click: a newcomer clicks their hero, whom they mean to play, and that
    /// click puts the words away and changes nothing else, the selection or what the next click does, whether the words were still fading in or had come to rest.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_click_on_the_hero_that_puts_the_training_opening_away_selects_nothing(bool whileFadingIn, bool onBar)
    {
        var player = world.NewPlayer();
        var me = player.StartTraining();
        me.WaitForTurn();
        me.Settle();

        // As the battle opens, nobody is selected yet: a click on an empty tile out of the hero's reach puts her selection away.
        me.TapTile(EmptyOutOfReach(me));
        var before = (me.Controller.SelectedEntity, me.Controller.CurrentSelectionState, me.Controller.NextTap);
        Assert.False(before.SelectedEntity.IsValid);

        var opening = new DisplayTrainingOpeningTutorialStep { title = "General/Tutorial/Training1Title", description = "General/Tutorial/Training1" };
        var playing = opening.PlayStep(new CompositeTutorialStep());
        player.WaitUntil(() => Ui.GetView<HintPromptView>(EScreen.HintPrompt) is { } shown && shown.Node.ActiveInHierarchy, seconds: 3, what: "the words");
        if (!whileFadingIn)
            player.WaitUntil(() => !Ui.IsTransitioning(EScreen.HintPrompt), seconds: 3, what: "the words to come to rest");

        if (onBar)
            me.TapBar(me.Hero);
        else
            me.TapUnit(me.Hero);
        player.WaitFor(playing, seconds: 1, what: "the words to go at that click");
        player.Run(.5);
        Assert.Equal(before, (me.Controller.SelectedEntity, me.Controller.CurrentSelectionState, me.Controller.NextTap));

        // With the words gone, the same click is the board's again.
        me.TapUnit(me.Hero);
        Assert.NotEqual(before, (me.Controller.SelectedEntity, me.Controller.CurrentSelectionState, me.Controller.NextTap));
    }

    /// <summary>The empty tile nearest the hero that she cannot reach.</summary>
    private static int EmptyOutOfReach(Fighter me)
    {
        var grid = me.Module<IGridModule>();
        var reach = me.ReachOf(me.Hero).ReachableTiles().ToHashSet();
        return Enumerable.Range(0, grid.GetGridBounds().X * grid.GetGridBounds().Y).Where(tile => !reach.Contains(tile) && grid.EntitiesOn(tile).IsEmpty)
            .MinBy(tile => me.Distance(tile, me.TileOf(me.Hero)));
    }
}
