namespace Duvo.Game.Foundation;

/// <summary>Marks a number that is the index of a tile of the board.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TileIndexAttribute : Attribute;
