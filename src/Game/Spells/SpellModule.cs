/*
 * Answers whether a spell can be cast, which tiles and entities it reaches and whether it would
 * kill, and runs casts as tasks. Both Cast overloads create a RunningCast, announce the cast to
 * the statuses and then to the SpellCast listeners, play the base effects and go on to the waves.
 * Finding targets is left to the BaseTargetComputation that the spell names, whose area kinds call
 * back into GetSpellArea.
 */
namespace Duvo.Game.Spells;

/// <inheritdoc cref="ISpellModule"/>
public sealed class SpellModule : BaseGameplayModule, ISpellModule
{
    private static readonly StatusGroupId ShieldGroup = new("Shield");
    private static readonly VfxId FireBallVfx = new("FX_FireBall");

    private TaskHandle? fireBallPool;

    /// <summary>
    /// Handlers run in order of subscription, so subscribing here puts the sound ahead of whatever
    /// listens later.
    /// </summary>
    public SpellModule() => SpellCast += OnSpellCast;

    public event Action<SpellId, EntityId>? SpellCast;

    public override string Id => nameof(ISpellModule);

    public ISpellInfoSystem SpellInfoSystem { get; } = new SpellInfoSystem();

    /// <summary>
    /// Gives an EUserActionError as a number, and callers such as CanCastACard read 0 as castable.
    /// The first check that fails decides the answer: a restricting status hides a wrong cycle,
    /// which hides a lack of mana.
    /// </summary>
    public int CanCastSpell(EntityId casterId, SpellId spellId)
    {
        var spell = InMatch.Databases.Spells[spellId];
        if (InMatch.Statuses.HasRestriction(casterId, EStatusRestriction.NoElementalSpell))
            return (int)EUserActionError.StatusPrevent;
        if (!InMatch.IsNow(spell.ClockCycle))
            return (int)InMatch.OutOfCycle(spell.ClockCycle);

        var mana = GamePlayEngine.Module<IManaModule>();
        var isLocal = InMatch.OwnerOf(casterId) == GamePlayEngine.Module<IPlayerModule>().LocalPlayerId;
        // Only a cost in mana is compared, against the pool of whichever player owns the caster.
        // Having exactly the cost is enough: with 3 mana and a cost of 3, 3 < 3 is false.
        var lacksMana = spell.Cost.CostType == ESpellCostType.Mana && (isLocal ? mana.Mana : mana.OpponentMana) < spell.Cost.CostQuantity;
        return (int)(lacksMana ? EUserActionError.NotEnoughtMana : EUserActionError.None);
    }

    public EPlayerActionType GetSpellActionCost(SpellId spellId) => InMatch.Databases.Spells[spellId].SpellType switch
    {
        ESpellType.None or ESpellType.Card => EPlayerActionType.None,
        ESpellType.Minion or ESpellType.Ability or ESpellType.Attack => EPlayerActionType.Combat,
        var other => throw new ArgumentOutOfRangeException(nameof(spellId), other, null),
    };

    /// <summary>
    /// Lays the turned pattern around the origin. With line of sight, tiles off the board or hidden
    /// from the origin are dropped and the rest keep the pattern's order, so the result may be
    /// empty.
    /// </summary>
    public int[] GetSpellArea(
        GridPatternId spellPattern, bool needLineOfSight, int origin, EntityId casterId, EBoardOrientation orientation)
    {
        var grid = InMatch.Grid;
        var offsets = InMatch.Databases.GridPaterns[spellPattern].GetGridPattern(orientation);
        if (!needLineOfSight)
            return grid.GetTilePattern(origin, offsets);

        var centre = grid.IndexToGrid(origin);
        // Sized for the case that every offset is kept. Up to 128 offsets, 512 bytes, fit on the
        // stack; a longer pattern goes to the heap so that it can't exhaust the stack.
        var tiles = offsets.Length <= 128 ? stackalloc int[offsets.Length] : new int[offsets.Length];
        var count = 0;
        foreach (var offset in offsets)
        {
            var tile = grid.GridToIndex(centre + offset);
            // The board test comes first, so the pathfinder is not asked about OffBoard.
            if (tile != TileGrid.OffBoard && grid.Pathfinder.HasLineOfSight(origin, tile, casterId))
                tiles[count++] = tile;
        }

        // The copy is needed because the span may be stack memory, which ends with this call.
        return tiles[..count].ToArray();
    }

    public List<SpellTarget> GetSpellTargets(SpellId spellId, int[] targetTiles, EntityId casterId)
    {
        var spell = InMatch.Databases.Spells[spellId];
        return BaseTargetComputation.For(spell.TargetComputation).ComputeSpellTargets(spell, targetTiles, casterId);
    }

    public List<PathfindingTarget> GetAvailableTargetsFromTile(
        SpellId spellId, int origin, EntityId casterId, Predicate<EntityId> predicate)
    {
        var spell = InMatch.Databases.Spells[spellId];
        // The area is laid from the given origin, which need not be the caster's present tile.
        // Tiles are tried one at a time so that each option records its own aim; an entity
        // reachable by two aims gives two options.
        var options =
            from tile in GetSpellArea(spell.CastPattern, spell.NeedLineOfSight, origin, casterId, EBoardOrientation.UP)
            from target in GetSpellTargets(spellId, [tile], casterId)
            where predicate(target.EntityId)
            select new PathfindingTarget(origin, tile, target.EntityId);
        return [.. options];
    }

    public bool WillKillUnit(SpellId spellId, int targetedTile, EntityId caster, EntityId target)
    {
        var isOnOrigin = targetedTile == InMatch.TileOf(target);
        var damage = InMatch.Databases.Spells[spellId].SpellEffects.Sum(effect => effect.GetdamageDone(isOnOrigin, caster));
        // The shield absorbs first: 5 damage against a shield of 2 leaves 3, which kills at 3 hit
        // points or fewer.
        return Math.Max(0, damage - ShieldPowerOf(target)) >= InMatch.StatOf(target, EStat.HitPoints);
    }

    public TaskHandle Cast(SpellId spellId, int[] targetTiles, EntityId casterId) => StartTask(CastOnTiles(spellId, targetTiles, casterId));

    public TaskHandle Cast(SpellId spellId, IReadOnlyList<SpellTarget> targets, EntityId casterId) =>
        StartTask(CastOnTargets(spellId, targets, casterId));

    protected override IEnumerator OnEnable()
    {
        // The pool outlives the match, so filling it for each one would only make it grow.
        fireBallPool ??= InMatch.Vfx.PrepareVfxPool(FireBallVfx, 1);
        yield break;
    }

    private static void OnSpellCast(SpellId spellId, EntityId casterId) =>
        GameEngine.Module<ISfxModule>().RaiseCastEvent(InMatch.Entities.GetEntity(casterId).definitionId, spellId);

    /// <summary>
    /// Reads the power from the info lines of the active shield status. No such status, or no
    /// ShieldPower line, counts as 0.
    /// </summary>
    private int ShieldPowerOf(EntityId unit)
    {
        var shield = InMatch.Statuses.GetActiveStatusDefinitionOfGroup(unit, ShieldGroup);
        var lines = shield is null ? [] : SpellInfoSystem.GetStatusInfos(shield.StatusData.Id, 0);
        return lines.FirstOrDefault(line => line.Type == ESpellInfoType.ShieldPower)?.Value ?? 0;
    }

    private IEnumerator CastOnTiles(SpellId spellId, int[] targetTiles, EntityId casterId)
    {
        var cast = new RunningCast(spellId, casterId);
        yield return Announce(spellId, casterId);
        if (cast.Spell.OnCastSequence.IsValid && cast.CanGoOn)
            yield return GamePlayEngine.Module<IMatchSequences>().Play(cast.Spell.OnCastSequence,
                [casterId, spellId, targetTiles]);

        // These targets carry tiles alone, with an invalid entity. The entities are looked up
        // below, once these effects have played, so the waves start from the board as it then
        // stands.
        yield return cast.PlayBaseEffects([.. targetTiles.Select(tile => new SpellTarget(tile))]);
        if (cast.CanGoOn)
            yield return cast.PlayWaves(GetSpellTargets(spellId, targetTiles, casterId));
    }

    /// <summary>
    /// Uses the given targets for both the base effects and the waves, without computing them
    /// again, and plays no OnCastSequence.
    /// </summary>
    private IEnumerator CastOnTargets(SpellId spellId, IReadOnlyList<SpellTarget> targets, EntityId casterId)
    {
        var cast = new RunningCast(spellId, casterId);
        yield return Announce(spellId, casterId);
        yield return cast.PlayBaseEffects(targets);
        yield return cast.PlayWaves(targets);
    }

    private IEnumerator Announce(SpellId spellId, EntityId casterId)
    {
        // The event is raised only once the statuses have finished their response to the cast.
        yield return InMatch.Statuses.EntityCastSpell(casterId, spellId);
        SpellCast?.Invoke(spellId, casterId);
    }
}
