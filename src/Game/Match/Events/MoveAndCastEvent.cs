/*
 * Carries a walk and an attack as one message and plays a received one on the board. CreateDto
 * packs the arguments; Apply starts the MoveAndCast coroutine and returns its handle, which covers
 * both the walk and the cast. Whether the attack happens is decided only once the walk is done,
 * from the board as it then stands.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Walks a unit along a path, then has it attack if it still can.</summary>
public sealed class MoveAndCastEvent(IMessageFactory messages)
    : GameEventDefinition<MoveAndCastCommandDto, ESpellType, EntityId, TilePath, int[], SpellId>(messages, GameEventConfig.TwoWay)
{
    private static ISpellModule Spells => GamePlayEngine.Module<ISpellModule>();

    protected override MoveAndCastCommandDto CreateDto(
        PlayerId owner, ESpellType type, EntityId caster, TilePath path, int[] targets, SpellId spellId) =>
        new() { type = type, caster = caster, path = path, targets = targets, spellId = spellId };

    protected override TaskHandle? Apply(MoveAndCastCommandDto dto) => GamePlayEngine.TaskRunner(MoveAndCast(dto));

    private static IEnumerator MoveAndCast(MoveAndCastCommandDto dto)
    {
        // CanStillCast must come after this wait. On a path over tiles 4, 5 and 6, a caster
        // stopped on 5 fails the comparison with the last tile, and its Combat action is
        // cancelled. An empty path skips that comparison.
        yield return GamePlayEngine.Module<IBoardModule>().BoardSystem<MoveEntityBoardSystem>().Move(dto.caster, dto.path);
        if (CanStillCast(dto))
            yield return Spells.Cast(dto.spellId, dto.targets, dto.caster);
        else
            GamePlayEngine.Module<IGameActionModule>().CancelAction(dto.caster, EPlayerActionType.Combat);
    }

    /// <summary>A trap or a guard on the way may have killed, stopped or disarmed the caster.</summary>
    private static bool CanStillCast(MoveAndCastCommandDto dto) =>
        !GamePlayEngine.Module<IEntityModule>().EntitySystem<IsDeadEntitySystem>().IsDead(dto.caster)
        && (dto.path.Length == 0 || GamePlayEngine.Module<IGridModule>().GetEntityTile(dto.caster) == dto.path.Tiles[^1])
        && Spells.CanCastSpell(dto.caster, dto.spellId) == 0
        && !GamePlayEngine.Module<IStatusModule>().HasRestriction(dto.caster, EStatusRestriction.NoAttack);
}
