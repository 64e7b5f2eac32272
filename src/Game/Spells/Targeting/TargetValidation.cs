/*
 * Tests one property of an entity against one stored value, with ValidationType choosing the
 * property. Each constructor with an argument sets the kind and its value together, and the
 * methods switch on the kind and ignore the other two values.
 */
namespace Duvo.Game.Spells.Targeting;

/// <summary>One rule about an entity: its type, its side or its family.</summary>
[Content]
public sealed class TargetValidation()
{
    public enum ETargetValidation
    {
        Type,
        Alignement,
        Family,
    }

    public TargetValidation(EEntitySide side) : this() => (ValidationType, Side) = (ETargetValidation.Alignement, side);

    public TargetValidation(EEntityType type) : this() => (ValidationType, Type) = (ETargetValidation.Type, type);

    public TargetValidation(EUnitFamily family) : this() => (ValidationType, Family) = (ETargetValidation.Family, family);

    public EUnitFamily Family { get; init; }
    public EEntitySide Side { get; init; }
    public EEntityType Type { get; init; }

    /// <summary>Which of the three values the rule tests.</summary>
    public ETargetValidation ValidationType { get; init; }

    /// <summary>
    /// Side may combine flags, and the alignement must lie within it. Ally | Enemy is 3, so an
    /// enemy passes as 3 &amp; 2 is 2; Ally alone gives 1 &amp; 2, which is 0, and refuses it.
    /// </summary>
    public bool IsValid(EEntitySide alignement, Entity toValidate) => ValidationType switch
    {
        ETargetValidation.Type => toValidate.Type == Type,
        ETargetValidation.Alignement => (Side & alignement) == alignement,
        ETargetValidation.Family => toValidate.Family == Family,
        _ => false,
    };

    /// <summary>
    /// Copies only the value that the kind tests; an unknown kind gives null.
    /// </summary>
    public TargetValidation? Clone() => ValidationType switch
    {
        ETargetValidation.Type => new(Type),
        ETargetValidation.Alignement => new(Side),
        ETargetValidation.Family => new(Family),
        _ => null,
    };

    public bool IsEqual(TargetValidation other) => ValidationType == other.ValidationType && ValidationType switch
    {
        ETargetValidation.Type => Type == other.Type,
        ETargetValidation.Alignement => Side == other.Side,
        ETargetValidation.Family => Family == other.Family,
        _ => false,
    };
}
