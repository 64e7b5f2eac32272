/*
 * Joins its rules with "or", as one of the conditions that a TargetValidationBlock joins with
 * "and".
 */
namespace Duvo.Game.Spells.Targeting;

/// <summary>Holds when any of its rules holds.</summary>
[Content]
public sealed class TargetValidationSubBlock()
{
    public TargetValidationSubBlock(IEnumerable<TargetValidation> orValidation) : this() => OrValidation = orValidation.ToArray();

    public TargetValidation[] OrValidation { get; init; } = [];

    public bool IsValid(EEntitySide alignement, Entity toValidate)
    {
        foreach (var rule in OrValidation)
        {
            if (rule.IsValid(alignement, toValidate))
                return true;
        }

        // Also reached when there are no rules, so an empty sub-block refuses every entity.
        return false;
    }
}
