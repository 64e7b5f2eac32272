namespace Duvo.Game.Foundation;

/// <summary>Marks a number that is authored as a set of flags of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BitMaskAttribute(Type aType) : Attribute
{
    public readonly Type propType = aType;
}
