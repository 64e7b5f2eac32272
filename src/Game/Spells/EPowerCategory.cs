namespace Duvo.Game.Spells;

/// <summary>The kinds of power a spell has; cards show them and the bot chooses by them.</summary>
[Flags]
public enum EPowerCategory
{
    ATTACK = 1,
    HEAL = 2,
    BUFF = 4,
    TRAP = 8,
    UTILITY = 16,
    TRICK = 32,
    CURSE = 64,
    LIGHTNING = 128,
    ICE = 256,
    FIRE = 512,
}
