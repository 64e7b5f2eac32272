namespace Duvo.Game.Entities.Characters;

/// <summary>The kin of a unit, which some spells single out.</summary>
[Flags]
public enum EUnitFamily
{
    NONE = 0,
    PLUSH = 1,
    ROCK_ELEMENTAL = 2,
    UNDEAD = 4,
    SKUNK = 8,
    BEES = 16,
    BEAVER = 32,
    SNOWMAN = 64,
    SHAPESHIFTER = 128,
    PLANT = 256,
}
