namespace Duvo.Contracts.Backend;

/// <summary>The four things a wallet holds.</summary>
public enum CurrencyType
{
    SOFT = 0,
    HARD = 1,
    SUN_GEM = 2,
    MOON_GEM = 3,
}
