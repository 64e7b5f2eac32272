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

            foreach (var hint in hints.Config.tutorialHint.Where(hint => night == hint is TimeOfDayTutorialHint && !IsStagedLast(hint)))
            {
                PutAway(player, hints);
                if (me.Controller.SelectedEntity != me.Hero)
                    me.TapUnit(me.Hero);
                player.Run(.5);
                PutAway(player, hints);
                Shoot(studio, player, hints, hint);
            }
        }

        // What changes the board for good comes last, on the night's turn: the hero on guarded ground, then on the enemy's portal,
        // then every unit of the player's spent and the mana gone.
        foreach (var hint in hints.Config.tutorialHint.Where(IsStagedLast))
        {
            PutAway(player, hints);
            if (Stage(me, hint))
                Shoot(studio, player, hints, hint);
        }
    }

    private static void Shoot(Studio studio, Player player, TutorialHintModule hints, BaseTutorialHint hint)
    {
        hints.Teach(hint);
        var title = hint.Heading();
        player.WaitUntil(() => player.Shows(title) || !hints.IsHintDisplayed, seconds: 5, what: $"\"{title}\"");
        if (!player.Shows(title))
            return;

        player.WaitUntil(() => !GameEngine.Module<IUIModule>().IsTransitioning(EScreen.HintPrompt), seconds: 5, what: "the hint to open");
        player.Step(8);
        studio.Shoot(player, $"hint-{hint.GetType().Name.Replace("TutorialHint", "", StringComparison.Ordinal)}");
    }

    /// <summary>The hints whose boards are staged after the others': a unit on guarded ground, on the enemy's portal, a turn spent.</summary>
    private static bool IsStagedLast(BaseTutorialHint hint) => hint is GuardZoneTutorialHint or PortalRushTutorialHint or EndTurnTutorialHint;

    /// <summary>
    /// Makes what the hint says true: the hero steps onto the nearest tile that the enemy guards; onto the enemy's portal, as a move
    /// that ends there would bring her; or every unit of the player's has done all it may this turn and no mana is left for a card.
    /// </summary>
    private static bool Stage(Fighter me, BaseTutorialHint hint)
    {
        var player = me.Player;
        var grid = me.Module<IGridModule>();
        var teleport = me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>();
        var entities = me.Module<IEntityModule>();
        switch (hint)
        {
            case GuardZoneTutorialHint:
            {
                var guarded = me.Module<IGuardZoneModule>().GetDisplayedGuardZone(me.Opponent);
                var free = Free(grid).Where(guarded.Contains).OrderBy(tile => me.Distance(tile, me.TileOf(me.Hero))).Cast<int?>().FirstOrDefault();
                if (free is not { } ground)
                    return false;
                teleport.Teleport(me.Hero, ground, triggerOnTileEnter: false);
                break;
            }
            case PortalRushTutorialHint:
            {
                var side = me.Module<IPlayerModule>().GetPlayerInfo(me.Id).BoardSide;
                var portal = me.Module<IMapModule>().PortalPoints.First(point => point.BoardSideId != side).TileId;
                if (grid.GetEntitiesOnTile(portal).Any(entity => entities.GetEntity(entity) is { IsUnit: true }))
                    return false;
                teleport.Teleport(me.Hero, portal, triggerOnTileEnter: false);
                break;
            }
            case EndTurnTutorialHint:
            {
                var actions = me.Module<IGameActionModule>();
                foreach (var unit in entities.GetEntitiesForOwner(me.Id).Where(unit => unit.IsUnit))
                    actions.RegisterAction(unit.id, EPlayerActionType.MoveAndCombat);
                var mana = me.Module<IManaModule>();
                me.StageMana(0);
                for (var waited = 0.0; waited < 3 && mana.Mana > 0; waited += player.FrameSeconds)
                    player.Step();
                if (actions.HasRemainingActions(me.Id) || me.Hand.Any(spell => me.Module<ISpellModule>().CanCastSpell(me.Hero, spell) == 0))
                    return false;
                break;
            }
        }

        // She is picked where she now stands, so that the board shows her moves from there, as a player who clicks her sees them.
        player.Step(2);
        if (entities.SelectedEntityId.IsValid)
            entities.UpdateSelectedEntity(EntityId.Invalid);
        player.Step(2);
        me.TapUnit(me.Hero);
        player.Run(.5);
        return hint.IsInSight();
    }

    /// <summary>The tiles on which nothing stands.</summary>
    private static IEnumerable<int> Free(IGridModule grid)
    {
        var bounds = grid.GetGridBounds();
        return Enumerable.Range(0, bounds.X * bounds.Y).Where(tile => grid.EntitiesOn(tile).IsEmpty);
    }

    private static void PutAway(Player player, TutorialHintModule hints)
    {
        player.Focus();
        hints.DisposeHint();
        player.WaitUntil(() => !GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.HintPrompt) && !hints.IsHintDisplayed, seconds: 5, what: "the last hint to go");
    }
}
