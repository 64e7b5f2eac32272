/*
 * Checks that aiming at a tile out of reach shows "Out of reach" and drops the selection, first
 * for a card and then for the hero.
 */
using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>Taps on tiles that what is selected cannot reach.</summary>
public sealed class RefusedTapTests
{
    [Fact]
    public void A_card_or_a_unit_aimed_out_of_reach_says_so_and_lets_go()
    {
        using var duel = WithEveryAim();
        var (me, game) = (duel.Me, duel.Me.Player);
        NextTurn();

        me.Draw("SunBolt");
        game.Tap(me.CardOf("SunBolt"));
        me.Point(At(0, 8));
        Assert.False(me.CardOf("SunBolt").IsSelected);
        Assert.True(game.Shows("Out of reach"));
        // Lets the card's message run out, so that the one found at the end comes from the hero's
        // refusal.
        game.Run(3);

        me.Select(duel.Hero);
        me.Point(At(0, 8));
        Assert.Equal(EntityId.Invalid, me.Controller.SelectedEntity);
        Assert.Contains(Scenes.FindAll<FloatingTextItem>(), text => text.IsActive && text.Node.GetAllInChildren<Label>()
            .Any(label => label.Node.ActiveSelf && label.Text == "Out of reach"));

        void NextTurn()
        {
            me.TapEndTurn();
            duel.Foe.EndTurn();
            me.Settle();
        }
    }
}
