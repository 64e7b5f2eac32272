namespace Duvo.Tests;

/// <summary>
/// A hint that asks the player to do something comes only while they can still do it, in their own turn before its clock locks it,
/// and goes as soon as they no longer can: "Attack!" with END TURN grey asks for a click that does nothing.
/// </summary>
public sealed class ActionHintTimingTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    private static TutorialHintModule Hints => (TutorialHintModule)GamePlayEngine.Module<ITutorialHintModule>();

    /// <summary>
    /// The player casts a card in the turn's last seconds; the hint comes as that action is over, and the clock locks the turn while
    /// it would still be up. It must be gone from the frame on which the turn locks, and not come back until the player's next turn.
    /// </summary>
    [Theory]
    [InlineData("Attack")]
    [InlineData("Movement")]
    public void A_hint_that_asks_to_act_goes_as_the_turn_locks_and_never_shows_while_the_player_cannot_act(string kind)
    {
        var player = world.NewPlayer();
        player.Focus();
        BaseTutorialHint hint = kind == "Attack"
            ? new AttackTutorialHint { cooldown = 0, priority = 0, multipleDisplayInGame = true, title = "General/Hints/titleAttack", description = "General/Hints/txtAttack" }
            : new MovementTutorialHint { cooldown = 0, priority = 0, multipleDisplayInGame = true, title = "General/Hints/titleMovement", description = "General/Hints/txtMovement" };
        Hints.Config.tutorialHint.Clear();
        Hints.Config.tutorialHint.Add(hint);
        var me = player.StartTraining();
        var title = hint.Heading();
        var clock = me.Module<IClockModule>();
        var flow = me.Module<IGameFlowModule>().GameStateTracker;
        me.WaitForTurn();

        // An enemy stands within her reach, so that she has something to attack all turn long.
        if (kind == "Attack")
        {
            var reach = me.ReachOf(me.Hero);
            var beside = reach.ReachableTiles().First(tile => me.Distance(reach.Origin, tile) == 1);
            me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>().Teleport(me.EnemyHero, beside, triggerOnTileEnter: false);
        }

        // The hint of the turn's start has gone; she thinks until the clock is nearly out, and then casts a card.
        player.WaitUntil(() => !player.Shows(title) && clock.EffectiveState.RemainingTime <= clock.TimerEndingOffset + 3000, seconds: 60, what: "the turn's last seconds");
        var spells = me.Module<ISpellModule>();
        var card = me.Hand.First(spell => spells.CanCastSpell(me.Hero, spell) == 0);
        Assert.True(me.Module<IGameActionModule>().CanDoAction(me.Hero, kind == "Attack" ? EPlayerActionType.Combat : EPlayerActionType.Move));
        me.Cast(card, me.TileOf(me.EnemyHero));

        var cameBeforeTheLock = false;
        List<string> faults = [];
        for (var waited = 0.0; waited < 12; waited += player.FrameSeconds)
        {
            player.Step();
            var mayAct = flow.GameState.HasFlag(EGameState.PlayerTurn) && !clock.TimerLock;
            if (!player.Shows(title))
                continue;
            if (mayAct)
                cameBeforeTheLock = true;
            else
                faults.Add($"turn {me.Turn}, {clock.EffectiveState.RemainingTime} ms left: \"{title}\" shows while the player cannot act");
        }

        Assert.True(cameBeforeTheLock, "the hint never came after the card, before the turn locked: the test shows nothing");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(6)));
    }
    /// <summary>
    /// "Attack! An enemy is in reach" is true for as long as it shows: once no enemy stands within any reach of the player's units,
    /// the hint goes on that frame, and does not wait for the player's next action to be found out.
    /// </summary>
    [Fact]
    public void The_attack_hint_goes_on_the_frame_on_which_no_enemy_is_left_in_reach()
    {
        var player = world.NewPlayer();
        player.Focus();
        var hint = new AttackTutorialHint { cooldown = 0, priority = 0, multipleDisplayInGame = true, title = "General/Hints/titleAttack", description = "General/Hints/txtAttack" };
        Hints.Config.tutorialHint.Clear();
        Hints.Config.tutorialHint.Add(hint);
        var me = player.StartTraining();
        var title = hint.Heading();
        me.WaitForTurn();
        me.Settle();

        // The enemy's hero a step from hers, and every other enemy as far from the player's units as the board allows.
        var grid = me.Module<IGridModule>();
        var teleport = me.Module<IBoardModule>().BoardSystem<TeleportEntityBoardSystem>();
        var reach = me.ReachOf(me.Hero);
        teleport.Teleport(me.EnemyHero, reach.ReachableTiles().First(tile => me.Distance(reach.Origin, tile) == 1), triggerOnTileEnter: false);
        var ours = me.Module<IEntityModule>().GetEntitiesForOwner(me.Id).Where(unit => unit.IsUnit).Select(unit => me.TileOf(unit.id)).ToList();
        var bounds = grid.GetGridBounds();
        var far = Enumerable.Range(0, bounds.X * bounds.Y).Where(tile => grid.EntitiesOn(tile).IsEmpty)
            .OrderByDescending(tile => ours.Min(own => me.Distance(own, tile))).ToList();
        var foes = me.Module<IEntityModule>().GetEntities(entity => entity.IsUnit && entity.ownerId != me.Id).Select(entity => entity.id).ToList();
        foreach (var (foe, tile) in foes.Where(foe => foe != me.EnemyHero).Zip(far.Skip(1)))
            teleport.Teleport(foe, tile, triggerOnTileEnter: false);
        player.Step(2);
        Hints.Teach(hint);
        player.WaitUntil(() => player.Shows(title), seconds: 5, what: $"\"{title}\" with the enemy's hero beside hers");

        // The enemy's hero is sent where none of hers can reach him.
        teleport.Teleport(me.EnemyHero, far[0], triggerOnTileEnter: false);
        Assert.False(hint.IsStillTrue(ETutorialHintEvent.WaitingForAction), "an enemy is still in reach: the test shows nothing");
        player.Step(2);
        Assert.False(player.Shows(title), $"\"{title}\" still says an enemy is in reach, with none in reach");
    }
}
