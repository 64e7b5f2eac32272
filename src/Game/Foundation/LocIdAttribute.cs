namespace Duvo.Game.Foundation;

/// <summary>Marks a text that holds a localisation term rather than words for the player.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocIdAttribute : Attribute;
