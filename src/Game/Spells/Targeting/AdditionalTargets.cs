namespace Duvo.Game.Spells.Targeting;

/// <summary>Finds the later waves of one cast. This base finds none.</summary>
public class BaseAdditionalTargets
{
    /// <summary>
    /// The caster and everyone hit so far. Each cast has its own, since a trap or a status may cast in the middle of another.
    /// </summary>
    protected List<EntityId> PreviousTarget { get; } = [];

    public static BaseAdditionalTargets For(EAdditionalTargets kind) => kind switch
    {
        EAdditionalTargets.None => new BaseAdditionalTargets(),
        EAdditionalTargets.Chain => new ChainAdditionalTargets(),
        EAdditionalTargets.Ricochet_1 => new RicochetAdditionalTargets(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    public void Init(EntityId casterId, IReadOnlyList<SpellTarget> currentTargets) =>
        PreviousTarget.AddRange([casterId, .. currentTargets.Select(target => target.EntityId)]);

    /// <summary>The wave after <paramref name="currentTargets"/>. Each new target's tile is the one that the spell jumps from.</summary>
    public List<SpellTarget> ComputeSpellTargets(SpellDefinition spell, IReadOnlyList<SpellTarget> currentTargets, EntityId casterId)
    {
        List<SpellTarget> nextTargets = [];
        foreach (var previous in currentTargets)
        {
            if (JumpsPerTarget == 0 || !InMatch.Grid.IsOnBoard(previous.EntityId))
                continue;

            var origin = InMatch.TileOf(previous.EntityId);
            var area = InMatch.Spells.GetSpellArea(spell.AoePattern, true, origin, casterId, EBoardOrientation.UP);
            var inReach = BaseTargetComputation.GetAvailableTargetsInArea(spell.Validation, area, casterId);
            var struck = inReach.Except(PreviousTarget).Take(JumpsPerTarget).ToList();
            PreviousTarget.AddRange(struck);
            nextTargets.AddRange(struck.Select(entity => new SpellTarget(origin, entity)));
        }
        return nextTargets;
    }

    /// <summary>To how many new units the spell may jump from the next one that it hit.</summary>
    protected virtual int JumpsPerTarget => 0;
}

/// <summary>Spreads from every unit hit to all valid units near it, until none is left.</summary>
public sealed class ChainAdditionalTargets : BaseAdditionalTargets
{
    protected override int JumpsPerTarget => int.MaxValue;
}

/// <summary>Bounces on to one more unit.</summary>
public sealed class RicochetAdditionalTargets : BaseAdditionalTargets
{
    private const int CasterTargetAndBounce = 3;

    protected override int JumpsPerTarget => PreviousTarget.Count == CasterTargetAndBounce ? 0 : 1;
}
