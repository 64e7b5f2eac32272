namespace Duvo.Contracts.Match;

/// <summary>What can be picked up from the board. <see cref="None"/> is a bit of its own, not zero.</summary>
[Flags]
public enum ECollectableType
{
    None = 1,
    HealthPotion = 2,
    ManaPotion = 4,
    TimeTalisman = 8,
    Boots = 16,
    SunGem = 32,
    MoonGem = 64,
    Gem = SunGem | MoonGem,
}
