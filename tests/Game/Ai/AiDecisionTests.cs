using Duvo.Game.Ai;

namespace Duvo.Tests;

public sealed class AiDecisionTests
{
    /// <summary>The bot remembers the searches of one decision; played again with every search made afresh, a match goes the same way.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Remembering_searches_changes_no_decision(int seed) => Assert.Equal(DecisionsOf(seed, afresh: false), DecisionsOf(seed, afresh: true));

    /// <summary>
    /// Every action that the bot's scoring chose for the human's side of a seeded match, with the way of each move. Searching afresh
    /// starts on each host with its first such decision.
    /// </summary>
    private static List<string> DecisionsOf(int seed, bool afresh)
    {
        var decisions = new List<string>();
        var result = new SoakMatch(seed) { Decide = Decide }.Run();
        Assert.True(result.Verdict == SoakVerdict.Finished, result.Problem);
        Assert.NotEmpty(decisions);
        return decisions;

        AiBehaviorInfo Decide(Fighter fighter)
        {
            fighter.Player.Focus();
            AiPaths.SearchAfresh = afresh;
            var action = fighter.BestAction();
            decisions.Add($"{fighter.Turn} {action} unit::{action.EntityId} way::{string.Join(',', action.Path.Tiles)}");
            return action;
        }
    }
}
