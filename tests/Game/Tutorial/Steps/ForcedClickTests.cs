/*
 * Checks that a lesson forcing a click on one tile, when stopped halfway, leaves the board free to
 * send the hero to another tile.
 */
using Duvo.Game.Tutorial.Steps;

namespace Duvo.Tests;

public sealed class ForcedClickTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_forced_click_that_is_stopped_leaves_the_board_answering_every_tile()
    {
        var player = world.NewPlayer();
        var fighter = player.StartTraining();
        fighter.Settle();
        var step = new ForceTileClickTutorialStep { preciseTile = fighter.TileOf(fighter.EnemyHero), focusVfxId = new("FX_TutorialFocus") };
        var lesson = new CompositeTutorialStep { Steps = [step] };
        var playing = HostTasks.Start(lesson.Play(isResumingTutorial: false));
        // The lesson needs a moment to get under way, or there would be nothing to stop.
        player.Run(.5);

        lesson.StopRoutine();
        playing.Stop();
        fighter.Module<IInputModule>().SetInputMode(EInputMode.Default);

        var hero = fighter.Hero;
        // Leaves out the hero's own tile, which would pass without a move, and takes the reachable
        // one nearest the forced tile.
        var tile = fighter.ReachOf(hero).ReachableTiles().Where(tile => tile != fighter.TileOf(hero)).MinBy(tile => fighter.Distance(tile, step.preciseTile));
        fighter.TapToMove(hero, tile);
        player.WaitUntil(() => fighter.TileOf(hero) == tile, seconds: 10, what: "the hero to move where it was sent");
    }
}
