namespace Duvo.Contracts.Backend;

/// <summary>Where a chest comes from: a slot, gems or the daily gift.</summary>
public enum EChestType
{
    GAME = 0,
    GEM = 1,
    DAILY = 2,
}
