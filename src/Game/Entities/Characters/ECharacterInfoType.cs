namespace Duvo.Game.Entities.Characters;

/// <summary>The figures that a unit's card shows.</summary>
public enum ECharacterInfoType
{
    Health,
    Movement,
    Range,
    Damage,
}
