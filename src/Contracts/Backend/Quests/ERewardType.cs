namespace Duvo.Contracts.Backend;

/// <summary>What a quest pays in.</summary>
public enum ERewardType
{
    SOFT_CURRENCY = 0,
    HARD_CURRENCY = 1,
    CHEST = 2,
}
