namespace Duvo.Game.Spells.Targeting;

/// <summary>How the player aims a spell.</summary>
public enum ETargetingMode
{
    AoeFromTile = 0,
    ValidTargets = 2,
    Shove = 3,
    OrientedAoeFromTile = 4,
    OrientedAoeFromOrigin = 5,
}
