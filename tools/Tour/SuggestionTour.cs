/*
 * Plays a training battle by the game's own best action until one hint on the board and one on the
 * HUD are pictured, or the battle ends.
 */
using Duvo.Game.Tutorial.Suggestions;

namespace Duvo.Tools.Tour;

/// <summary>The hints of a training battle: the hand on the board, then the arrow on the HUD.</summary>
public sealed class SuggestionTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();
        studio.Dress(player);
        var me = player.StartTraining(battle: 2);
        for (var shots = new HashSet<string>(); shots.Count < 2 && !me.IsOver;)
        {
            me.WaitForTurn();
            player.WaitUntil(() => Shown is not null || !me.CanAct, seconds: 30, what: "a hint");
            // Add returns false for a kind already pictured, so a second board hint takes no
            // picture and the battle plays on toward a HUD one.
            if (Shown is { } hint && hint.Steps[hint.StepIndex] is var step && shots.Add(step is HudActionSuggestionStep ? "hud" : "board"))
            {
                player.Run(1);
                studio.Shoot(player, $"suggestion-{(step is HudActionSuggestionStep ? "hud" : "board")}-{hint.Behavior}");
            }

            if (me.CanAct)
            {
                me.Enter(me.BestAction());
            }
        }
    }

    private static CompositeActionSuggestion? Shown => (GamePlayEngine.Module<IActionSuggestionModule>() as ActionSuggestionModule)?.CurrentSuggestion;
}
