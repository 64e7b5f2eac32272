namespace Duvo.Game.Ai.Behaviours;

using static InMatch;

/// <summary>Plays a card: a heal when the hero is hurt, and otherwise any that is not a heal, a trap or a shove.</summary>
public sealed class CastSpellAiBehaviour : AiBehaviour
{
    public bool UseHealSpell { get; init; } = true;

    /// <summary>The share of its hit points that the hero must have lost to count as hurt.</summary>
    public float HealingTreshold { get; init; } = 0.4f;

    /// <summary>Cards that reach these kinds of entity are preferred, and likelier the more of them they reach.</summary>
    public List<EEntityType> FocusOn { get; init; } = [];

    public CastLimitation? CastLimitation { get; init; }

    public override void OnExecuted(EntityId unit) =>
        Blackboards.SetValueInBlackboard(unit, AiBlackboard.SPELL_CAST_DONE_THIS_TURN, CastsThisTurn(unit) + 1);

    protected override bool CanRun(Entity unit) => unit.Type == EEntityType.Hero && !IsCastBlockedByLimitation(unit) && Options(unit).Count > 0;

    protected override AiBehaviorInfo Plan(Entity unit)
    {
        if (Options(unit) is not { Count: > 0 } options)
        {
            return AiBehaviorInfo.None;
        }

        var spell = Rng.Pick(options);
        var tiles = AiUtil.GetPossibleTile(unit, spell);
        var tile = IsHeal(spell) && tiles.Contains(TileOf(unit.id)) ? TileOf(unit.id) : Rng.Pick(tiles);
        return new AiBehaviorInfo(AiBehaviorInfo.EBehaviourType.CastSpell, unit.id, tile, spell);
    }

    private static bool IsHeal(SpellId spell) => AiUtil.IsOfType(spell, EPowerCategory.HEAL);

    private static int CastsThisTurn(EntityId unit) => Blackboards.GetValueInBlackboard(unit, AiBlackboard.SPELL_CAST_DONE_THIS_TURN) as int? ?? 0;

    private List<SpellId> Options(Entity unit)
    {
        var cards = GetCastableSpells(unit);
        var heals = UseHealSpell && IsHeroNeedHeal(unit) ? cards.FindAll(IsHeal) : [];
        return heals.Count > 0 ? heals : cards.FindAll(spell => !IsHeal(spell));
    }

    /// <summary>A card stands in the result once for every reason to prefer it.</summary>
    private List<SpellId> GetCastableSpells(Entity unit)
    {
        var cards = AiUtil.GetCastableSpells(unit, includeTraps: false);
        List<SpellId> preferred = [.. cards.SelectMany(spell => Enumerable.Repeat(spell, ReasonsToPrefer(spell)))];
        return preferred.Count > 0 ? preferred : cards;

        int ReasonsToPrefer(SpellId spell) => Databases.Spells[spell].PowerCategory is EPowerCategory.HEAL or EPowerCategory.BUFF
            ? 1
            : AiUtil.GetPossibleTile(unit, spell).SelectMany(Grid.GetEntitiesOnTile).Count(id => FocusOn.Contains(Entities.GetEntity(id).Type));
    }

    private bool IsHeroNeedHeal(Entity unit)
    {
        var health = Stats.GetStatInfo(unit.statsPackId, EStat.HitPoints);
        return (float)(health.Max - health.Value) / health.Max > HealingTreshold;
    }

    private bool IsCastBlockedByLimitation(Entity unit) =>
        CastLimitation is { } limit && (CastsThisTurn(unit.id) >= Math.Max(limit.Max, 1) || !Passes(limit.CastChance));
}
