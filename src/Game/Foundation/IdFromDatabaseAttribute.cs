namespace Duvo.Game.Foundation;

/// <summary>Marks an id that is picked from the content database of its type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IdFromDatabaseAttribute(Type aType) : Attribute
{
    public readonly Type propType = aType;
}
