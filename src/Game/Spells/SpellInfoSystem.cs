/*
 * Builds the lines of numbers for a spell or status from its definition. A spell's lines come from
 * its patterns, its category flags and its effects, in that order. An effect that applies a status
 * can call back into GetStatusInfos, so status lines end up among the spell's own.
 */
using Duvo.Game.Spells.Effects.Board;

namespace Duvo.Game.Spells;

/// <inheritdoc/>
public sealed class SpellInfoSystem : ISpellInfoSystem
{
    private static IDatabasesModule Databases => InMatch.Databases;

    public List<SpellEffectInfo> GetSpellInfos(SpellId spellId)
    {
        var spell = Databases.Spells[spellId];
        return [.. GetRangeInfo(spell), .. GetInfosFromCategory(spell), .. GetInfosFromEffect(spell)];
    }

    public List<SpellEffectInfo> GetSpellInfosNextLevel(SpellId spellId)
    {
        // The level comes from the player's card, not from the id passed in: with a card at level
        // 3 and a maximum of 5, any id of that group gives the lines of level 4.
        var card = GameEngine.Module<ICardModule>().Cards[IdMapping.GetSpellGroupIdFromSpellId(spellId)]!;
        var level = card.SpellDefinition.Level;
        return level >= GameEngine.Module<IGameBalancingModule>().GetMaxLevelForRarity(card.Rarity)
            ? []
            : GetSpellInfos(IdMapping.GetSpellId(IdMapping.GetBackendFromSpellId(spellId), level + 1));
    }

    public SpellEffectInfo[] GetStatusInfos(StatusDataId statusId, int stackToAdd)
    {
        var status = Databases.Status[statusId];
        var effectLines = status.StatusEffectsData.SelectMany(effect => effect.GetSpellEffectInfo());
        // Freeze and stun show only their duration and drop their effects' lines. The raw duration
        // is passed on, as ShownValue halves it: 3 is shown as 2.
        return status.StatusData.Category switch
        {
            EStatusCategory.None or EStatusCategory.Curse_Damage_Back => [.. effectLines],
            EStatusCategory.Burn => [.. effectLines.Select(AsBurn)],
            EStatusCategory.Freeze => [new(ESpellInfoType.FreezeDuration, status.StatusData.Duration)],
            EStatusCategory.Stun => [new(ESpellInfoType.StunDuration, status.StatusData.Duration)],
            EStatusCategory.Shield => [new(ESpellInfoType.ShieldCharge, status.StatusData.StartingStack), .. effectLines],
            _ => [],
        };
    }

    private static SpellEffectInfo AsBurn(SpellEffectInfo line) =>
        line.Type == ESpellInfoType.Damage ? line with { Type = ESpellInfoType.BurnDamage } : line;

    private static IEnumerable<SpellEffectInfo> GetRangeInfo(SpellDefinition spell)
    {
        // A range of 0, which a missing pattern also gives, adds no line.
        if (!spell.AutoCastOnSelf && RangeOf(spell.CastPattern) is > 0 and var castRange)
            yield return new(ESpellInfoType.CastRange, castRange);
        if (RangeOf(spell.AoePattern) is > 0 and var aoeRange)
            yield return new(ESpellInfoType.AoeRange, aoeRange);
    }

    private static int RangeOf(GridPatternId pattern) => pattern.IsValid ? Databases.GridPaterns[pattern].RangeInfo : 0;

    private static List<SpellEffectInfo> GetInfosFromCategory(SpellDefinition spell)
    {
        // The flags are tested one by one, so a spell can collect lines for several.
        var lines = spell.PowerCategory.HasFlag(EPowerCategory.TRAP) ? GetTrapInfos(spell) : [];
        if (spell.PowerCategory.HasFlag(EPowerCategory.CURSE))
            lines.Add(new(ESpellInfoType.Curse));
        if (spell.PowerCategory.HasFlag(EPowerCategory.TRICK))
            lines.Add(new(ESpellInfoType.Trick));
        if (spell.GetSpellEffectData<ShoveEntityEffectData>() is not null)
        {
            var reach = Databases.GridPaterns[spell.AoePattern];
            // The same pattern feeds the area line, so a shove with range 2 lists 2 under both
            // types.
            lines.Add(new(reach.UseDiagonals ? ESpellInfoType.DiagonalMovement : ESpellInfoType.Movement, reach.RangeInfo));
        }
        return lines;
    }

    private static IEnumerable<SpellEffectInfo> GetInfosFromEffect(SpellDefinition spell) =>
        spell.SpellEffects.SelectMany(effect => effect.GetSpellEffectInfo());

    private static List<SpellEffectInfo> GetTrapInfos(SpellDefinition spell)
    {
        // First throws when nothing is created, so a spell flagged TRAP must have a create effect,
        // and its entity must be a TrapDefinition.
        var create = spell.SpellEffects.OfType<CreateEntityEffectData>().First();
        var trap = (TrapDefinition)Databases.Entities[create.ToCreateId];
        var sprung = trap.GetSpellToCast(create.Level);
        // Only the effects of the sprung spell are listed, not its ranges. Without a valid one,
        // even the Trap line is left out.
        return sprung.IsValid
            ? [new(ESpellInfoType.Trap), new(ESpellInfoType.TrapDuration, trap.Duration), .. GetInfosFromEffect(Databases.Spells[sprung])]
            : [];
    }
}
