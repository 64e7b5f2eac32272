using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>Hints that read the board: what the hero's power could hit, and where the enemy's guards would stop a move.</summary>
public sealed class BoardHintTests
{
    /// <summary>Beyond a move and the torch's reach of my hero on (5, 2), and beyond a step into its guard zone.</summary>
    private static readonly int Afar = At(9, 7);

    [Fact]
    public void The_heros_power_is_taught_only_with_something_within_its_reach()
    {
        using var board = new StagedDuel(active: "FieryWand");
        board.Place(board.Enemy, Afar);
        board.Me.Player.Focus();
        var hint = new AbilityTutorialHint { priority = 4 };
        hint.Init();

        Assert.Equal(0, board.Me.Module<IInGameAbilityModule>().CanActivateAbility(board.Me.Id));
        Assert.Equal(BaseTutorialHint.NotApplicable, hint.OnEventHintEvent(ETutorialHintEvent.WaitingForAction));
        Assert.False(hint.IsStillTrue(ETutorialHintEvent.WaitingForAction));

        board.Place(board.Enemy, At(5, 5));
        board.Me.Player.Focus();
        Assert.Equal(4, hint.OnEventHintEvent(ETutorialHintEvent.WaitingForAction));
    }

    [Theory]
    [InlineData(9, 7, false)]
    [InlineData(5, 5, true)]
    public void The_red_zones_are_taught_as_the_board_shows_them_and_the_shields_once_a_move_reaches_one(int x, int y, bool inReach)
    {
        using var board = new StagedDuel();
        board.Place(board.Enemy, At(x, y));

        // My next turn picks my hero at its start and shows her moves from where she now stands.
        board.Pass(2);
        var (zones, shields) = (new GuardZoneSightTutorialHint { priority = 0 }, new GuardStopTutorialHint { priority = 1 });
        board.Me.Player.Focus();
        zones.Init();
        shields.Init();
        Assert.Equal(board.Hero, board.Me.Module<IEntityModule>().SelectedEntityId);
        Assert.Equal(inReach, board.Me.Module<IGridModule>().GridHighlight!.ShowsGuardStoppers);
        Assert.Equal(0, zones.OnEventHintEvent(ETutorialHintEvent.MoveOptionsShown));
        Assert.Equal(inReach ? 1 : BaseTutorialHint.NotApplicable, shields.OnEventHintEvent(ETutorialHintEvent.MoveOptionsShown));
        Assert.Equal(BaseTutorialHint.NotApplicable, zones.OnEventHintEvent(ETutorialHintEvent.WaitingForAction));
    }
}
