namespace Duvo.Game.Entities.Characters;

/// <summary>Whether a character leads or follows.</summary>
public enum EUnitType
{
    HERO = 1,
    MINION = 2,
}
