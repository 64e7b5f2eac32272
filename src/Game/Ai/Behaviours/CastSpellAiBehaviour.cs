namespace Duvo.Game.Ai.Behaviours;

using static InMatch;

/// <summary>Plays a card: a heal when the hero is hurt, and otherwise any that is not a heal, a trap or a shove.</summary>
public sealed class CastSpellAiBehaviour : AiBehaviour
{
    // Kept between decisions so that weighing the cards makes no new lists.
    private readonly List<SpellId> preferred = [];
    private readonly List<SpellId> options = [];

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

    /// <summary>The heals when the hero needs one, and otherwise the cards that are not heals.</summary>
    private List<SpellId> Options(Entity unit)
    {
        var cards = GetCastableSpells(unit);
        options.Clear();
        if (UseHealSpell && IsHeroNeedHeal(unit))
        {
            AddWhere(cards, heals: true);
        }

        if (options.Count == 0)
        {
            AddWhere(cards, heals: false);
        }

        return options;
    }

    private void AddWhere(IReadOnlyList<SpellId> cards, bool heals)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            if (IsHeal(cards[i]) == heals)
            {
                options.Add(cards[i]);
            }
        }
    }

    /// <summary>A card stands in the result once for every reason to prefer it.</summary>
    private IReadOnlyList<SpellId> GetCastableSpells(Entity unit)
    {
        var cards = AiUtil.GetCastableSpells(unit, includeTraps: false);
        preferred.Clear();
        for (var i = 0; i < cards.Count; i++)
        {
            for (var reasons = ReasonsToPrefer(unit, cards[i]); reasons > 0; reasons--)
            {
                preferred.Add(cards[i]);
            }
        }

        return preferred.Count > 0 ? preferred : cards;
    }

    private int ReasonsToPrefer(Entity unit, SpellId spell)
    {
        if (Databases.Spells[spell].PowerCategory is EPowerCategory.HEAL or EPowerCategory.BUFF)
        {
            return 1;
        }

        var (tiles, reasons) = (AiUtil.GetPossibleTile(unit, spell), 0);
        for (var i = 0; i < tiles.Count; i++)
        {
            foreach (var id in Grid.EntitiesOn(tiles[i]))
            {
                reasons += FocusOn.Contains(Entities.GetEntity(id).Type) ? 1 : 0;
            }
        }

        return reasons;
    }

    private bool IsHeroNeedHeal(Entity unit)
    {
        var health = Stats.GetStatInfo(unit.statsPackId, EStat.HitPoints);
        return (float)(health.Max - health.Value) / health.Max > HealingTreshold;
    }

    private bool IsCastBlockedByLimitation(Entity unit) =>
        CastLimitation is { } limit && (CastsThisTurn(unit.id) >= Math.Max(limit.Max, 1) || !Passes(limit.CastChance));
}
