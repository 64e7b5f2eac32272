/*
 * Stages a duel where the hero has no attack left but a hireling beside the enemy does, and checks
 * that the attack hint still applies.
 */
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

public sealed class AttackHintTests
{
    [Fact]
    public void The_attack_hint_looks_past_a_hero_with_nothing_in_reach_to_a_hireling_that_can_strike()
    {
        using var board = new StagedDuel();
        var hireling = board.Hire(board.Me, "PlushDoll", At(6, 6));
        board.Pass(2);
        // This move spends her walk, which the CanMove check below relies on; Place then only sets
        // her far from the enemy.
        board.Move(board.Hero, At(4, 2));
        board.Place(board.Hero, At(1, 1));
        board.Place(board.Enemy, At(6, 7));
        board.Me.Player.Focus();
        var hint = new AttackTutorialHint { priority = 3 };
        hint.Init();

        var hero = board.Me.ReachOf(board.Hero);
        Assert.False(hero.CanMove);
        Assert.Empty(hero.Attacks([hero.Origin], _ => true));
        Assert.NotEmpty(board.Me.ReachOf(hireling).Attacks([board.TileOf(hireling)], _ => true));
        // A hint that applies answers with its own priority, here 3.
        Assert.Equal(3, hint.OnEventHintEvent(ETutorialHintEvent.WaitingForAction));
    }
}
