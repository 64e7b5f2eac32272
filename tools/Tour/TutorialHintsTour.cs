namespace Duvo.Tools.Tour;

/// <summary>
/// Each hint of a training battle as the player meets it in their own turn: the enemy's hero a step from theirs, their hero picked,
/// so that the board shows her moves, the red tiles and the star on her bar; by day, then by night for the night's own hint.
/// </summary>
public sealed class TutorialHintsTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();
        studio.Dress(player);

        // Night falls on the second training battle's second turn.
        var me = player.StartTraining(battle: 2);
        me.WaitForTurn();
        me.Settle();
        var hints = (TutorialHintModule)me.Module<ITutorialHintModule>();
        var reach = me.ReachOf(me.Hero);
        var beside = reach.ReachableTiles().First(tile => me.Distance(reach.Origin, tile) == 2);
        me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(me.EnemyHero, beside, triggerOnTileEnter: false);
        player.Step(4);
        foreach (var night in (ReadOnlySpan<bool>)[false, true])
        {
            if (night)
            {
                PutAway(player, hints);
                me.EndTurn();
                me.WaitForTurn();
                me.Settle();
            }

            foreach (var hint in hints.Config.tutorialHint.Where(hint => night == hint is TimeOfDayTutorialHint && IsStaged(hint)))
            {
                PutAway(player, hints);
                if (me.Controller.SelectedEntity != me.Hero)
                    me.TapUnit(me.Hero);
                player.Run(.5);
                PutAway(player, hints);
                hints.Teach(hint);
                var title = hint.Heading();
                player.WaitUntil(() => player.Shows(title) || !hints.IsHintDisplayed, seconds: 5, what: $"\"{title}\"");
                if (!player.Shows(title))
                    continue;

                player.WaitUntil(() => !GameEngine.Module<IUIModule>().IsTransitioning(EScreen.HintPrompt), seconds: 5, what: "the hint to open");
                player.Step(8);
                studio.Shoot(player, $"hint-{hint.GetType().Name.Replace("TutorialHint", "", StringComparison.Ordinal)}");
            }
        }
    }

    /// <summary>What the board shows here: not a unit on guarded ground, on the enemy's portal, nor a turn with nothing left to do.</summary>
    private static bool IsStaged(BaseTutorialHint hint) => hint is not (GuardZoneTutorialHint or PortalRushTutorialHint or EndTurnTutorialHint);

    private static void PutAway(Player player, TutorialHintModule hints)
    {
        player.Focus();
        hints.DisposeHint();
        player.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.HintPrompt) && !hints.IsHintDisplayed, seconds: 5, what: "the last hint to go");
    }
}
