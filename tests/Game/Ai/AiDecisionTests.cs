using Duvo.Game.Ai;

namespace Duvo.Tests;

public sealed class AiDecisionTests
{
    /// <summary>The bot remembers the searches of one decision; played again with every search made afresh, a match goes the same way.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Remembering_searches_changes_no_decision(int seed)
    {
        var remembering = DecisionsOf(seed);
        AiPaths.SearchAfresh.Value = true;
        try
        {
            Assert.Equal(remembering, DecisionsOf(seed));
        }
        finally
        {
            AiPaths.SearchAfresh.Value = false;
        }
    }

    /// <summary>Every action that the bot's scoring chose for the human's side of a seeded match, with the way of each move.</summary>
    private static List<string> DecisionsOf(int seed)
    {
        var decisions = new List<string>();
        var result = new SoakMatch(seed) { Decide = Decide }.Run();
        Assert.True(result.Verdict == SoakVerdict.Finished, result.Problem);
        Assert.NotEmpty(decisions);
        return decisions;

        AiBehaviorInfo Decide(Fighter fighter)
        {
            var action = fighter.BestAction();
            decisions.Add($"{fighter.Turn} {action} unit::{action.EntityId} way::{string.Join(',', action.Path.Tiles)}");
            return action;
        }
    }
}
