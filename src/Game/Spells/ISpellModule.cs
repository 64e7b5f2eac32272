namespace Duvo.Game.Spells;

/// <summary>Decides whether a spell may be cast, works out what it reaches, and casts it.</summary>
public interface ISpellModule : IBaseGameplayModule
{
    /// <summary>Raised with the spell and its caster when a cast starts.</summary>
    event Action<SpellId, EntityId>? SpellCast;

    ISpellInfoSystem SpellInfoSystem { get; }

    /// <summary>0 when the cast is allowed, else the <see cref="EUserActionError"/> that forbids it.</summary>
    int CanCastSpell(EntityId casterId, SpellId spellId);

    /// <summary>Casts on targets that are already known, without the spell's cast sequence.</summary>
    TaskHandle Cast(SpellId spellId, IReadOnlyList<SpellTarget> targets, EntityId casterId);

    /// <summary>Casts on whatever the spell reaches when aimed at these tiles.</summary>
    TaskHandle Cast(SpellId spellId, int[] targetTiles, EntityId casterId);

    /// <summary>Every way to hit an entity that passes the predicate, if the caster stood on <paramref name="origin"/>.</summary>
    List<PathfindingTarget> GetAvailableTargetsFromTile(SpellId spellId, int origin, EntityId casterId, Predicate<EntityId> predicate);

    /// <summary>The action of its caster that a cast uses up.</summary>
    EPlayerActionType GetSpellActionCost(SpellId spellId);

    int[] GetSpellArea(GridPatternId spellPattern, bool needLineOfSight, int origin, EntityId casterId, EBoardOrientation orientation);

    List<SpellTarget> GetSpellTargets(SpellId spellId, int[] targetTiles, EntityId casterId);

    /// <summary>A preview: counts the spell's damage and the target's shield, and no other status.</summary>
    bool WillKillUnit(SpellId spellId, int targetedTile, EntityId caster, EntityId target);
}
