namespace Duvo.Game.Spells;

/// <summary>Whether the player casts an ability or it is in force by itself.</summary>
public enum ESpellActivationType
{
    Active,
    Passive,
}
