namespace Duvo.Game.Entities.Statuses;

/// <summary>Chooses the lines that cards show for a status.</summary>
public enum EStatusCategory
{
    None,
    Burn,
    Freeze,
    Stun,
    Shield,
    Curse,
    Curse_Damage_Back,
}
