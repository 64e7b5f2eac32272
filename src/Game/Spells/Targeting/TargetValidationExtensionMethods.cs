/*
 * Joins a plain list of rules with "and" or with "or", stopping at the first rule that settles the
 * answer.
 */
namespace Duvo.Game.Spells.Targeting;

/// <summary>Tests an entity against a plain list of rules.</summary>
public static class TargetValidationExtensionMethods
{
    /// <summary>
    /// An empty list passes.
    /// </summary>
    public static bool Validate(this IEnumerable<TargetValidation> validations, Entity entity, EEntitySide alignement) =>
        validations.All(rule => rule.IsValid(alignement, entity));

    /// <summary>
    /// An empty list fails, unlike in Validate.
    /// </summary>
    public static bool ValidateAny(this IEnumerable<TargetValidation> validations, Entity entity, EEntitySide alignement) =>
        validations.Any(rule => rule.IsValid(alignement, entity));
}
