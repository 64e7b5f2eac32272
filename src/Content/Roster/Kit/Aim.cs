namespace Duvo.Content.Roster.Kit;

/// <summary>How a spell is aimed and whom it reaches. <paramref name="Subject"/> opens its description.</summary>
public sealed record Aim(Wording Subject, TargetValidationBlock Rule)
{
    public ETargetingMode Mode { get; init; } = ETargetingMode.ValidTargets;
    public ESpellTargetComputation Computation { get; init; } = ESpellTargetComputation.ValidTargets;
    public GridPatternId Reach { get; init; } = GridPatternId.Invalid;
    public GridPatternId Area { get; init; } = GridPatternId.Invalid;
    public TileValidation.ETileValidation Tiles { get; init; }
    public bool NeedsSight { get; init; }

    /// <summary>There is nothing to choose: the spell starts from the caster's own tile.</summary>
    public bool IsOnCaster { get; init; }

    public EAdditionalTargets Jumps { get; init; }

    /// <summary>A sentence that closes the description.</summary>
    public Wording? Remark { get; init; }

    /// <summary>Obstacles do not stop it.</summary>
    public Aim OverWalls => this with { NeedsSight = false, Remark = Phrases.OverWalls };

    public Aim Chaining(int range) =>
        this with { Jumps = EAdditionalTargets.Chain, Area = Aims.Range(range), Remark = Phrases.Chains(range) };

    public Aim Bouncing(int range) =>
        this with { Jumps = EAdditionalTargets.Ricochet_1, Area = Aims.Range(range), Remark = Phrases.Bounces(range) };
}
