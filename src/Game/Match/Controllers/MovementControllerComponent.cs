/*
 * Turns taps into one MovementResult. HumanController activates it with a unit and hands it the
 * later unit taps, while tile taps come straight from the input module. Select shows walking
 * options, or attack options if the unit cannot move. A first tap on a tile or foe stores a
 * destination or an attack, with its path, and a repeat sends the result out through Finish and
 * Complete. The controller's answer to Complete leads back to Deactivate, which reports the action
 * point and clears the state.
 */
namespace Duvo.Game.Match.Controllers;

/// <summary>
/// Lets the player choose a unit's move and basic attack: one tap on a tile or an enemy previews it, and a second confirms it.
/// </summary>
public sealed class MovementControllerComponent(PlayerId playerId) : IDisposable
{
    private readonly IInputModule input = GamePlayEngine.Module<IInputModule>();
    private readonly IEntityModule entities = GamePlayEngine.Module<IEntityModule>();
    private readonly ISpellModule spells = GamePlayEngine.Module<ISpellModule>();
    private readonly ISoundModule sounds = GameEngine.Module<ISoundModule>();
    private readonly MovementDisplay display = new();
    private List<int> moveCandidates = [];
    private TilePath? path;
    /// <summary>
    /// At most one of destination and attack is set: a tap on a walkable tile clears attack, and
    /// PreviewAttack clears destination. The path can go with either.
    /// </summary>
    private int? destination;
    private PathfindingTarget? attack;
    private bool hasTargets;
    /// <summary>
    /// This and hasAttacked are set before Finish, because Deactivate reads them while Complete is
    /// being handled, to report the point as spent or merely released.
    /// </summary>
    private bool hasMoved;
    private bool hasAttacked;
    /// <summary>
    /// Lets one tap on the selected unit leave the walking options as they are. That tap, a tile
    /// tap or Reset uses it up.
    /// </summary>
    private bool keepsWalkOnce;

    /// <summary>
    /// One of a unit's action points is now in use, or no longer is, having been spent (<paramref name="isDone"/>) or not.
    /// </summary>
    public delegate void ActionPointHandler(bool isActivate, EntityId unit, EActionPoint type, bool isDone);

    /// <summary>
    /// Subscribers are held in the Listeners that Host.Local returns, and NotifyActionPoint raises
    /// the event from that same place.
    /// </summary>
    public static event ActionPointHandler? selectUnit
    {
        add => Host.Local<Listeners>().SelectUnit += value;
        remove => Host.Local<Listeners>().SelectUnit -= value;
    }

    /// <summary>
    /// Carries a cancellation or an action. The controller tells actions apart by what is null:
    /// tiles null is a plain move, path null is an attack from where the unit stands, and neither
    /// null is a move followed by an attack.
    /// </summary>
    public event Action<MovementResult>? Complete;

    /// <summary>Asks for that entity's selection to be toggled.</summary>
    public event Action<EntityId>? UpdateSelected;

    public event Action<EntityId, EDisplayState>? OptionsShown;

    public bool IsActive { get; private set; }
    public EDisplayState DisplayState { get; private set; }
    public EntityId SelectedEntity { get; private set; } = EntityId.Invalid;

    public ENextTap NextTap =>
        attack is not null ? ENextTap.ConfirmAttack
        : destination is not null ? ENextTap.ConfirmMove
        : DisplayState switch
        {
            EDisplayState.Movement => hasTargets ? ENextTap.ChooseMoveOrAttack : ENextTap.ChooseMove,
            EDisplayState.Combat => ENextTap.ChooseAttack,
            _ => ENextTap.ChooseUnit,
        };

    /// <summary>
    /// Built anew at each use, so it follows the current selection. Check that SelectedEntity is
    /// valid before relying on it.
    /// </summary>
    private UnitReach Reach => new(entities.GetEntity(SelectedEntity));
    private EActionPoint PointInUse => DisplayState == EDisplayState.Movement ? EActionPoint.MOVE : EActionPoint.ATTACK;

    public static void NotifyActionPoint(bool isActivate, EntityId unit, EActionPoint type, bool isDone = false) =>
        Host.Local<Listeners>().SelectUnit?.Invoke(isActivate, unit, type, isDone);

    public void Activate(EntityId unit)
    {
        if (IsActive)
            return;

        // Set before the tap is handled, so that a listener to OptionsShown already finds the
        // component active.
        IsActive = true;
        OnUnitTapped(unit);
        input.TilePointerClick += OnTileClicked;
    }

    /// <summary>
    /// The unit was chosen for the player, not by them: their own first tap on it, as a training battle has taught them to make,
    /// keeps its walk on show instead of turning to its attacks.
    /// </summary>
    public void KeepWalkOnNextTap() => keepsWalkOnce = IsActive && DisplayState == EDisplayState.Movement;

    public void Deactivate()
    {
        if (!IsActive)
            return;

        // Must come before Reset, which clears the unit, the display state and the flags that this
        // report is made from.
        NotifyActionPoint(false, SelectedEntity, PointInUse, PointInUse == EActionPoint.MOVE ? hasMoved : hasAttacked);
        Reset();
        StopListening();
    }

    public void ShowSelectedCharacterVfx(EntityId id, bool enabled) => display.ShowSelection(id, enabled);

    public void Dispose()
    {
        StopListening();
        display.Dispose();
    }

    private void StopListening()
    {
        IsActive = false;
        input.TilePointerClick -= OnTileClicked;
    }

    private void Reset()
    {
        keepsWalkOnce = false;
        Show(EDisplayState.None);
        SelectedEntity = EntityId.Invalid;
        hasMoved = hasAttacked = false;
    }

    /// <summary>
    /// Clears what belongs to one display but keeps the selected unit. Callers must fill
    /// moveCandidates and hasTargets after this call, or they would be lost.
    /// </summary>
    private void Show(EDisplayState state)
    {
        display.Clear();
        DisplayState = state;
        moveCandidates = [];
        hasTargets = false;
        path = null;
        destination = null;
        attack = null;
    }

    /// <summary>The controller hands these on, so that a tap which ends this component's work cannot also start it again.</summary>
    internal void OnUnitTapped(EntityId id)
    {
        var unit = entities.GetEntity(id);
        // For a unit that can both move and attack, the first tap shows its walk, the second its
        // attacks, and the third lands here and cancels. With keepsWalkOnce set, one more tap is
        // needed.
        if (id == SelectedEntity && DisplayState != EDisplayState.Movement)
        {
            Complete?.Invoke(MovementResult.Cancel);
            UpdateSelected?.Invoke(id);
        }
        else if (unit.ownerId == playerId)
        {
            if (id == SelectedEntity && keepsWalkOnce && DisplayState == EDisplayState.Movement)
                keepsWalkOnce = false;
            else if (id == SelectedEntity)
                ShowAttackOptions();
            else
                Select(id);

            GameEngine.Module<ISfxModule>().RaiseEvent(VoEventId.select, unit.definitionId);
        }
        else if (id == attack?.AttackedEntity)
        {
            PerformAttack(attack);
        }
        else if (SelectedEntity.IsValid && Reach.CanCombat)
        {
            PreviewAttack(id);
        }
        else if (SelectedEntity.IsValid && unit.ownerId != PlayerId.Gaia)
        {
            // The unit has struck already, or something holds it back: the foe is not silently ignored.
            Refuse(id, "Screens/HudScreen/txtUnitAlert_CannotAttack");
        }
    }

    private void Select(EntityId id)
    {
        if (SelectedEntity.IsValid)
            NotifyActionPoint(false, SelectedEntity, PointInUse);

        Reset();
        // A dead unit leaves the component active with nothing selected, so NextTap falls back to
        // ChooseUnit.
        if (entities.EntitySystem<IsDeadEntitySystem>().IsDead(id))
        {
            Log.Info($"Entity.Id: {id} is Dead");
            UpdateSelected?.Invoke(EntityId.Invalid);
            return;
        }

        SelectedEntity = id;
        // UpdateSelected toggles, so raising it for a unit that is already selected would deselect
        // it.
        if (entities.SelectedEntityId != id)
            UpdateSelected?.Invoke(id);

        if (Reach.CanMove)
            ShowMoveOptions();
        else
            ShowAttackOptions();
    }

    private void ShowMoveOptions()
    {
        Show(EDisplayState.Movement);
        moveCandidates = Reach.ReachableTiles();
        display.Highlight(moveCandidates, EGridHighlightType.MoveRange);
        if (Reach.CanCombat)
        {
            // The unit's own tile is put in front, so attacks that need no walk count too. Several
            // standing tiles may reach the same target, hence the Distinct below.
            var attacks = Reach.Attacks(moveCandidates.Prepend(Reach.Origin), _ => true).ToList();
            hasTargets = attacks.Count > 0;
            display.Highlight([.. attacks.Select(option => option.TargetedTile).Distinct()], EGridHighlightType.AttackZone);
        }

        var guarded =
            GamePlayEngine.Module<IGuardZoneModule>().GetDisplayedGuardZone(GamePlayEngine.Module<IPlayerModule>().RemotePlayerId);
        display.Highlight(guarded, EGridHighlightType.GuardZone);
        display.ShowGuardStoppers(moveCandidates.Intersect(guarded));
        NotifyActionPoint(true, SelectedEntity, EActionPoint.MOVE);
        OptionsShown?.Invoke(SelectedEntity, DisplayState);
    }

    private void ShowAttackOptions()
    {
        // Leaving before Show keeps a walk that is on display. A newly selected unit that can do
        // neither stays in state None, so a second tap on it cancels.
        if (!Reach.CanCombat)
            return;

        Show(EDisplayState.Combat);
        var spell = GameEngine.Module<IDatabasesModule>().Spells[entities.GetEntityBasicAttack(SelectedEntity, isRanged: true)];
        // The area is drawn first without regard to line of sight, then again under the spell's
        // own rule, so the two highlights can differ where sight is blocked.
        display.Highlight([.. Area(needLineOfSight: false), Reach.Origin], EGridHighlightType.UnlimitedRange);
        display.Highlight(Area(spell.NeedLineOfSight), EGridHighlightType.AttackZone);
        NotifyActionPoint(true, SelectedEntity, EActionPoint.ATTACK);
        NotifyActionPoint(false, SelectedEntity, EActionPoint.MOVE, isDone: !Reach.CanMove);
        OptionsShown?.Invoke(SelectedEntity, DisplayState);

        int[] Area(bool needLineOfSight) =>
            spells.GetSpellArea(spell.CastPattern, needLineOfSight, Reach.Origin, SelectedEntity, EBoardOrientation.UP);
    }

    private void OnTileClicked(PointerEvent pointer, int tile)
    {
        keepsWalkOnce = false;
        // Attack options come with an empty moveCandidates, so a tile tapped while they show is
        // normally a cancellation.
        var canWalkThere = moveCandidates.Contains(tile) || (tile == attack?.TargetedTile && Reach.CanMove);
        if (canWalkThere && tile != destination)
        {
            attack = null;
            destination = tile;
            path = Reach.Extend(path, tile);
            display.ShowMove(path, tile);
        }
        else if (tile == destination && path is { Length: > 1 })
        {
            hasMoved = true;
            // Only a path longer than 1 confirms; otherwise a second tap on the tile falls through
            // to the cancellation below.
            Finish(new MovementResult(SelectedEntity, path, null, SpellId.Invalid), "tile_move_confirm");
        }
        else
        {
            // With no unit picked, nothing is out of reach: the controller tells the player to pick one.
            if (tile >= 0 && SelectedEntity.IsValid)
                SayOutOfReach(tile);
            Finish(MovementResult.Cancel, "tile_invalid");
        }
    }

    /// <summary>Says over a tile that the selected unit can neither walk there nor strike it.</summary>
    private static void SayOutOfReach(int tile)
    {
        var point = GamePlayEngine.Module<IMatchCamera>().WorldToViewportPoint(GamePlayEngine.Module<IGridModule>().IndexToWorld(tile));
        GamePlayEngine.Module<IFloatingTextModule>().AddFloatingText(new Vector3(point.X, 1 - point.Y, 0),
            Localization.Get("Screens/HudScreen/txtAlert_OutOfReach"), FloatingTextType.Info);
    }

    /// <summary>Says over a foe why the tap on it changed nothing; the selection stays as it was.</summary>
    private void Refuse(EntityId foe, string term)
    {
        sounds.PlaySound("tile_invalid");
        GamePlayEngine.Module<IFloatingTextModule>().AddFloatingText(foe, Localization.Get(term), FloatingTextType.Info);
    }

    private void Finish(MovementResult result, string sound)
    {
        // The selection is cleared before Complete, whose handler may register the action and
        // deactivate this component. The result is passed in ready-made, as that resets path and
        // attack.
        UpdateSelected?.Invoke(EntityId.Invalid);
        Complete?.Invoke(result);
        sounds.PlaySound(sound);
    }

    private void PreviewAttack(EntityId target)
    {
        // Going back to the walking options refills moveCandidates, which the attack display had
        // emptied, so that an attack after a walk can be found.
        if (DisplayState == EDisplayState.Combat && Reach.CanMove)
            ShowMoveOptions();

        destination = null;
        attack = Reach.NearestAttack(target, moveCandidates);
        if (attack is null)
        {
            path = null;
            display.HidePreview();
            if (entities.GetEntity(target).ownerId != PlayerId.Gaia)
                Refuse(target, "Screens/HudScreen/txtAlert_OutOfReach");
            return;
        }

        // If the unit stands on tile 40 and can strike from there, the path is empty; if the
        // nearest attack starts from tile 42, the previewed path is extended to 42.
        path = attack.OriginTile == Reach.Origin ? TilePath.Empty : Reach.Extend(path, attack.OriginTile);
        var spell = entities.GetEntityBasicAttack(SelectedEntity, isRanged: true);
        display.ShowAttack(path, attack.TargetedTile, spells.WillKillUnit(spell, attack.TargetedTile, SelectedEntity, target));
    }

    private void PerformAttack(PathfindingTarget chosen)
    {
        hasAttacked = true;
        // An empty path becomes null, which makes the controller register a cast instead of a move
        // with an attack. It also leaves hasMoved false, so the move point is not reported as
        // spent.
        var walk = path is { Length: > 1 } ? path : null;
        hasMoved = walk is not null;
        NotifyActionPoint(false, SelectedEntity, EActionPoint.ATTACK, isDone: true);
        if (hasMoved)
            NotifyActionPoint(false, SelectedEntity, EActionPoint.MOVE, isDone: true);

        // The spell is picked for the tile that the unit will strike from: the end of the walk, or
        // its present tile without one.
        var spell = Reach.BasicAttack(walk?.End ?? Reach.Origin, chosen.TargetedTile);
        Finish(new MovementResult(SelectedEntity, walk, [chosen.TargetedTile], spell), "tile_target_selected");
    }

    private sealed class Listeners
    {
        public ActionPointHandler? SelectUnit { get; set; }
    }
}
