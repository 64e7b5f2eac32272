namespace Duvo.Game.Entities.Characters;

/// <summary>How a unit gets from tile to tile.</summary>
public enum EMovementType
{
    WALK,
    FLY,
    NONE,
}
