using Duvo.Game.Match.Controllers;
using Duvo.Game.Platform.Rooms;
using Duvo.Server.Rooms;

namespace Duvo.Harness;

/// <summary>
/// A player in a match. Each action waits for their turn, goes through their controller as a confirmed tap does, and returns once
/// their own board has come to rest. Every member first makes this player's host the current one.
/// </summary>
public sealed class Fighter
{
    internal Fighter(Player player)
    {
        Player = player;
        Id = Module<IPlayerModule>().LocalPlayerId;
        Room = player.World.Server.Run<RoomService, Room>(rooms => rooms.Find(RoomClient.Current.RoomName)!);
        GameOverEvent.Receive += OnGameOver;
    }

    public Player Player { get; }
    public PlayerId Id { get; }
    public Room Room { get; }

    /// <summary>What the room's game-over event said, once it has come.</summary>
    public (PlayerId Winner, EEndGameCondition Condition)? Ending { get; private set; }

    public PlayerId Opponent => Module<IPlayerModule>().RemotePlayerId;
    public EntityId Hero => Module<IEntityModule>().GetPlayerHero(Id).id;
    public EntityId EnemyHero => Module<IEntityModule>().GetPlayerHero(Opponent).id;
    public List<EntityId> Units => UnitsOf(Id);
    public int Turn => Module<IClockModule>().CurrentTurn;
    public int Mana => Module<IManaModule>().Mana;
    public List<SpellId> Hand => [.. Module<IInGameDeckModule>().ActiveCards.Select(card => card.spellId)];
    public SpellId Ability => Module<IInGameAbilityModule>().GetActivatedSpell(Id);
    public HumanController Controller => (HumanController)Module<IPlayerModule>().GetController(Id);
    public bool IsOver => Module<IGameFlowModule>().GameStateTracker.GameState.HasFlag(EGameState.GameOver);

    public bool HasLeft => Module<IPlayerModule>().LocalPlayerId != Id;

    /// <summary>Nothing is being applied or resynced.</summary>
    public bool IsIdle =>
        !Module<ICommandModule>().HasActiveCommand && !GamePlayEngine.IsResynching && !Module<IGameFlowModule>().InBetweenTurns;

    /// <summary>It is this player's turn and their next action is awaited.</summary>
    public bool CanAct => Controller.IsAwaited && IsIdle;

    public T Module<T>() where T : class, IBaseGameplayModule
    {
        Player.Focus();
        return GamePlayEngine.Module<T>();
    }

    public List<EntityId> UnitsOf(PlayerId owner) =>
        Module<IEntityModule>().GetEntityIds(entity => entity.IsUnit && entity.ownerId == owner);

    public int TileOf(EntityId entity) => Module<IGridModule>().GetEntityTile(entity);

    public int HealthOf(EntityId entity) =>
        Module<IStatsModule>().GetStatValue(Module<IEntityModule>().GetEntity(entity).statsPackId, EStat.HitPoints);

    public UnitReach ReachOf(EntityId unit) => new(Module<IEntityModule>().GetEntity(unit));

    /// <summary>Steps in the walk between two tiles on an empty board.</summary>
    public int Distance(int from, int to)
    {
        var step = Module<IGridModule>().IndexToGrid(to) - Module<IGridModule>().IndexToGrid(from);
        return Math.Abs(step.X) + Math.Abs(step.Y);
    }

    /// <summary>Waits for this player's turn, or for the end of the match.</summary>
    public void WaitForTurn(double seconds = 120) => Player.WaitUntil(() => IsOver || CanAct, seconds, $"the turn of player {Id}");

    /// <summary>Walks as far toward the tile as the unit's range allows.</summary>
    public void Move(EntityId unit, int tile) =>
        Act(() => Controller.RegisterMovement(new MovementResult(unit, ReachOf(unit).PathTo(tile), null, SpellId.Invalid)));

    /// <summary>Makes a basic attack, after a move if it needs one. False when the unit cannot hit that target this turn.</summary>
    public bool TryAttack(EntityId unit, EntityId target)
    {
        WaitForTurn();
        var reach = ReachOf(unit);
        if (IsOver || !reach.CanCombat || reach.NearestAttack(target, reach.CanMove ? reach.ReachableTiles() : []) is not { } attack)
            return false;

        var path = attack.OriginTile == reach.Origin ? null : reach.PathTo(attack.OriginTile);
        var spell = reach.BasicAttack(attack.OriginTile, attack.TargetedTile);
        Act(() => Controller.RegisterMovement(new MovementResult(unit, path, [attack.TargetedTile], spell)));
        return true;
    }

    /// <summary>
    /// Has the hero cast any spell at any tiles: hand, mana and range are not checked, so a test can stage what it likes.
    /// </summary>
    /// <summary>
    /// The hero casts any spell at any tiles: the room is told first to take the cast as it comes, whatever the hand, the mana or the
    /// time of day.
    /// </summary>
    public void Cast(SpellId spell, params int[] tiles)
    {
        StageCast(spell);
        Act(() => Controller.RegisterCast(Hero, tiles, spell));
    }

    /// <summary>Has the room take the next cast of that spell as it comes, whatever the hand, the mana or the time of day.</summary>
    public void StageCast(SpellId spell) => Stage(room => room.Stage(Id, spell));

    /// <summary>Has the room give this player that much mana, behind the clients' backs.</summary>
    public void StageMana(int mana) => Stage(room => room.Stage(Id, mana));

    private void Stage(Action<Room> staging) => Player.World.Server.Database.Transact(() => staging(Room));

    public void Summon(int button, int tile) => Cast(Module<IInGameHirelingsModule>().GetSummonSpell(Id, button), tile);

    /// <summary>Brings the tile into view and taps the ground there with the pointer.</summary>
    public void TapTile(int tile)
    {
        // A figure or a bar in front hides the middle of the tile: a player taps the part of it that shows.
        var middle = Module<IGridModule>().IndexToWorld(tile);
        Vector3[] offsets = [Vector3.Zero, new(0, 0, .4f), new(-.4f, 0, .3f), new(.4f, 0, .3f), new(-.4f, 0, 0), new(.4f, 0, 0)];
        if (!offsets.Any(offset => TapIfReaching(middle + offset, hit => hit is { Node: { } node } && node.Get<EntityVisual>() is null
                && Module<IGridModule>().WorldToIndex(hit.WorldPosition) == tile)))
            TapPoint(middle);
    }

    /// <summary>Taps the figure of the unit at its head, which the camera shows over the tile behind it.</summary>
    public void TapHead(EntityId unit) => TapPoint(Module<IGridModule>().IndexToWorld(TileOf(unit)) + (Vector3.UnitY * 1.4f));

    /// <summary>Taps the unit's figure where it shows: at its waist, or lower or higher when a figure in front hides that.</summary>
    public void TapUnit(EntityId unit)
    {
        var feet = Module<IGridModule>().IndexToWorld(TileOf(unit));
        if (!((float[])[.5f, .25f, .9f, 1.3f, .1f]).Any(height => TapIfReaching(feet + (Vector3.UnitY * height),
                hit => hit.Node?.Get<EntityVisual>()?.Instance.Id == unit)))
            TapPoint(feet + (Vector3.UnitY / 2));
    }

    /// <summary>Taps the middle of what the unit's life bar draws.</summary>
    public void TapBar(EntityId unit)
    {
        Module<ICameraModule>().ScrollTo(Module<IGridModule>().IndexToWorld(TileOf(unit)), instant: true);
        Player.Step(2);
        var bar = Scenes.FindAll<LifeBar>().Single(bar => bar.CharacterAnchor?.Parent?.Get<EntityVisual>()?.Instance.Id == unit);
        var drawn = bar.body.GetAllInChildren<Graphic>().Where(graphic => graphic.Node.ActiveInHierarchy).Select(graphic => graphic.Rect.WorldRect)
            .Aggregate((all, box) => Rect.FromMinMax(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
        Player.TapAt(UiSpace.ToScreen(drawn.Center));
    }

    /// <summary>Returns once the room has begun the next turn or ended the match.</summary>
    public void EndTurn()
    {
        WaitForTurn();
        if (IsOver)
            return;

        var turn = Turn;
        Controller.RegisterAction(EPlayerActionType.EndTurn);
        Player.WaitUntil(() => IsOver || Turn > turn, what: "the next turn");
    }

    public void Forfeit()
    {
        WaitForTurn();
        Controller.RegisterAction(EPlayerActionType.Forfeit);
        WaitForEnding();
    }

    /// <summary>Waits until the match is over and the client has parted from the room.</summary>
    public (PlayerId Winner, EEndGameCondition Condition) WaitForEnding(double seconds = 120)
    {
        Player.WaitUntil(() => IsOver && !RoomClient.Current.IsConnected, seconds, "the end of the match");
        return Ending ?? (Room.Properties.GetValueOrDefault(RoomProperties.GameOver.Name) is var stored
            && RoomProperties.GameOver.Decode(stored) is { } result ? (result.winner, result.winCondition) : default);
    }

    /// <summary>Leaves the match for the menu, as the result screen's button does.</summary>
    public void Leave()
    {
        Player.Focus();
        GameOverEvent.Receive -= OnGameOver;
        Player.WaitFor(GameEngine.Module<IAppTransitionModule>().GoToMenu());
    }

    /// <summary>
    /// The host's listeners outlive its matches, so this one goes once it has heard the ending: left behind, it would keep the
    /// fighter, and through it the server's room, for as long as the player plays on.
    /// </summary>
    private void OnGameOver(PlayerId winner, EEndGameCondition condition)
    {
        Ending ??= (winner, condition);
        GameOverEvent.Receive -= OnGameOver;
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).AsVector2();

    /// <summary>
    /// Brings a point into view and taps it if a tap there reaches what is wanted. What lies in front of a point depends on where the
    /// camera looks from, so the test is made from where the tap is. A hint's bubble over the point hides it like anything else.
    /// </summary>
    private bool TapIfReaching(Vector3 point, Func<PointerHit, bool> reaches)
    {
        Module<ICameraModule>().ScrollTo(point, instant: true);
        Player.Step(2);
        if (!reaches(Input.PickAt(OnScreen(point))))
            return false;

        Player.TapAt(OnScreen(point));
        return true;
    }

    private void TapPoint(Vector3 point)
    {
        Module<ICameraModule>().ScrollTo(point, instant: true);
        Player.Step(2);
        PutAwayHintOver(OnScreen(point));
        Player.TapAt(OnScreen(point));
    }

    /// <summary>A hint's bubble takes the clicks on it: a player who wants what lies under it clicks it away first.</summary>
    private void PutAwayHintOver(Vector2 position)
    {
        if (UiSystem.Current.HitTest(position)?.GetInParent<HintPrompt>() is not { } bubble)
            return;

        Player.TapAt(position);
        for (var waited = 0.0; waited < 2 && bubble.IsAlive() && bubble.Node.ActiveInHierarchy; waited += Player.FrameSeconds)
            Player.Step();
    }

    private void Act(Action register)
    {
        WaitForTurn();
        if (IsOver)
            return;

        var turn = Turn;
        register();
        Player.WaitUntil(() => IsOver || CanAct || Turn > turn, what: "the action to be played");
    }
}
