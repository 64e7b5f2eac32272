using Duvo.Game.Match.Controllers;
using Duvo.Game.Tutorial.Hints;
using Duvo.Game.Tutorial.Suggestions;

namespace Duvo.Tests;

/// <summary>
/// The two heroes of a training battle, one a tile in front of the other, both ways round, by day and by night, with ours selected,
/// her walk and the red tiles of his guard on the board: a tap on what the front one draws, a cape hanging down to the ground
/// included, picks him, though he stands on ground that her moves mark; a tap on what shows of the one behind picks that one.
/// </summary>
public sealed class HeroPileInputTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_tap_on_the_hero_drawn_in_front_of_the_selected_one_picks_the_front_hero(bool oursInFront, bool night)
    {
        var player = world.NewPlayer();
        player.Focus();
        ((TutorialHintModule)GamePlayEngine.Module<ITutorialHintModule>()).Config.tutorialHint.Clear();

        // Night falls on the second training battle's second turn.
        var me = player.StartTraining(battle: 2);
        ((ActionSuggestionModule)GamePlayEngine.Module<IActionSuggestionModule>()).ToggleActionSuggestion(false);
        me.WaitForTurn();
        if (night)
        {
            me.EndTurn();
            me.WaitForTurn();
        }

        Assert.Equal(night, me.Module<IClockModule>().EffectiveState.IsNight);
        var grid = me.Module<IGridModule>();
        var (back, front) = (grid.GridToIndex(new(4, 5)), grid.GridToIndex(new(4, 4)));
        me.Module<ICameraModule>().ScrollTo(grid.IndexToWorld(back), instant: true);
        player.Run(1);
        var eye = Camera.Main!.Node.Position;
        if (Vector3.Distance(eye, grid.IndexToWorld(front)) > Vector3.Distance(eye, grid.IndexToWorld(back)))
            (back, front) = (front, back);
        var teleport = me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>();
        teleport.Teleport(me.Hero, oursInFront ? front : back, triggerOnTileEnter: false);
        teleport.Teleport(me.EnemyHero, oursInFront ? back : front, triggerOnTileEnter: false);
        player.Run(1.5);
        if (me.Controller.SelectedEntity != me.Hero)
            me.TapUnit(me.Hero);
        player.Run(1);
        Assert.Equal(me.Hero, me.Controller.SelectedEntity);

        var faults = PileBoardInputTests.Sweep(me, [me.Hero, me.EnemyHero], unit => unit switch { 0 => "our hero", 1 => "their hero", _ => "no figure" });
        Assert.True(faults.Count == 0, $"{faults.Count} taps picked wrong:\n" + string.Join("\n", faults.Take(12)));
    }
}
