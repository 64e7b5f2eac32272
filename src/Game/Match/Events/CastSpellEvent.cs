/*
 * Packs a cast into a command and, when applied, hands its spell, targets and caster to the spell
 * module, whose handle it returns.
 */
namespace Duvo.Game.Match.Events;

/// <summary>Casts a card, a summon, an ability or a basic attack.</summary>
public sealed class CastSpellEvent(IMessageFactory messages)
    : GameEventDefinition<CastSpellCommandDto, ESpellType, EntityId, int[], SpellId>(messages, GameEventConfig.TwoWay)
{
    /// <summary>
    /// The caster's owner is looked up from the entity, not taken from the owner argument, and the
    /// mana cost comes from the spell database.
    /// </summary>
    protected override CastSpellCommandDto CreateDto(PlayerId owner, ESpellType type, EntityId caster, int[] tiles, SpellId spell) => new()
    {
        caster = caster,
        casterOwner = GamePlayEngine.Module<IEntityModule>().GetEntity(caster).ownerId,
        targets = tiles,
        spellId = spell,
        type = type,
        manaCost = (byte)GameEngine.Module<IDatabasesModule>().Spells[spell].Cost.CostQuantity,
    };

    protected override TaskHandle? Apply(CastSpellCommandDto dto) =>
        GamePlayEngine.Module<ISpellModule>().Cast(dto.spellId, dto.targets, dto.caster);
}
