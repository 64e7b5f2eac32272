namespace Duvo.Game.Loot;

/// <summary>The state of a chest slot.</summary>
public enum EChestState
{
    Empty,
    Locked,
    Unlocking,
    Unlocked,

    /// <summary>How the hub shows a locked chest while another is unlocking.</summary>
    CantStart,
}
