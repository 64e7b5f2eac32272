/*
 * Turns an aim, a look and a list of steps into both the rules of a spell and its text. AddTo
 * registers the definition under an id made from Name alone, so plans need distinct names.
 * Category, Needs and Description are worked out from the steps at each read, and AddTo does not
 * itself register what Needs lists.
 */
namespace Duvo.Content.Roster.Kit;

/// <summary>A spell as a designer sees it: an aim, a look and what it does.</summary>
public sealed record SpellPlan(Aim Aim, Look Look, params Step[] Steps) : IRulePiece
{
    public string Name { get; init; } = "";
    public ESpellType Type { get; init; }
    public int Level { get; init; } = 1;
    public int Mana { get; init; }
    public EClockCycle Cycle { get; init; }

    /// <summary>
    /// Starts from the look's mark and adds the flags of each step: Damage together with Give of a
    /// Shielded status yields ATTACK and BUFF on top of that mark.
    /// </summary>
    public EPowerCategory Category => Steps.Aggregate(Look.Mark, (all, step) => all | step.Category);

    public SpellId Id => new(Name);

    public IEnumerable<IRulePiece> Needs => Steps.SelectMany(step => step.Needs);

    public Wording[] Predicates => [.. Steps.Select(step => step.Predicate).OfType<Wording>()];

    public Wording Description => Phrases.Paragraph(
        [Predicates.Length > 0 ? Phrases.Sentence(Aim.Subject, Predicates) : null, .. Steps.Select(step => step.Sentence), Aim.Remark]);

    public void AddTo(RulesTable rules) => rules.Spell(Id, Definition());

    private SpellDefinition Definition()
    {
        var staging = new Staging(Aim, Look);
        var isSecret = Category.HasFlag(EPowerCategory.TRAP);
        // Steps marked IsOnce go into BaseSpellEffects after the opening, the others into
        // SpellEffects between the arrival and the beat. The order of steps holds only within each
        // group, so a once-step listed last still lands in the first group.
        return new SpellDefinition
        {
            Level = Level,
            ClockCycle = Cycle,
            Cost = new SpellCost { CostQuantity = Mana },
            PowerCategory = Category,
            SpellType = Type,
            OnCastSequence = Staging.Sequence(Type, isSecret),
            IfTargetsValidate = Type == ESpellType.Ability && Aim.Mode == ETargetingMode.ValidTargets && !Aim.IsOnCaster,
            CastPattern = Aim.Reach,
            AoePattern = Aim.Area,
            NeedLineOfSight = Aim.NeedsSight,
            AutoCastOnSelf = Aim.IsOnCaster,
            TargetingMethod = Aim.Mode,
            TargetComputation = Aim.Computation,
            AdditionalTargets = Aim.Jumps,
            Validation = Aim.Rule,
            TileValidation = new TileValidation { ValidationType = Aim.Tiles },
            BaseSpellEffects = [.. staging.Opening(isSecret), .. Steps.Where(step => step.IsOnce).Select(step => step.Effect)],
            SpellEffects = [.. staging.Arrival(), .. Steps.Where(step => !step.IsOnce).Select(step => step.Effect), Staging.Beat],
        };
    }
}
