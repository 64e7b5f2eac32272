/*
 * Holds a set of restrictions over the owner for as long as the status runs. The effect adds
 * itself to the status's GetRestrictionList when it is built and leaves it in Release;
 * BaseStatus.HasRestriction asks each provider in turn and stops at the first list that contains
 * the restriction.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How an <see cref="AddRestrictionStatusEffect"/> is authored.</summary>
public sealed class AddRestrictionStatusEffectData : BaseStatusEffectData
{
    public EClockCycle ClockRestriction { get; init; }
    public IReadOnlyList<EStatusRestriction> Restrictions { get; init; } = [];

    public override BaseStatusEffect CreateEffect(StatusContext context) => new AddRestrictionStatusEffect(this, context);
}

/// <summary>Puts restrictions on the owner, always or in one cycle only.</summary>
public sealed class AddRestrictionStatusEffect : BaseStatusEffect
{
    private readonly AddRestrictionStatusEffectData data;

    public AddRestrictionStatusEffect(AddRestrictionStatusEffectData data, StatusContext context) : base(context)
    {
        this.data = data;
        Status.GetRestrictionList += GetRestrictionList;
    }

    public override void Release() => Status.GetRestrictionList -= GetRestrictionList;

    /// <summary>
    /// The clock is read at each question, so the restrictions come and go with the cycle without
    /// any new subscription.
    /// </summary>
    private IReadOnlyList<EStatusRestriction> GetRestrictionList() => InMatch.IsNow(data.ClockRestriction) ? data.Restrictions : [];
}
