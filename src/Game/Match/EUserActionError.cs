namespace Duvo.Game.Match;

/// <summary>Why a card, a summon or an ability may not be used now.</summary>
public enum EUserActionError
{
    None,
    NoCombatAction,
    StatusPrevent,
    MinionAlreadyAlive,
    NotEnoughtMana,
    NightOnly,

    /// <summary>Usable only by day.</summary>
    DarazizOnly,

    CardLocked,
}
