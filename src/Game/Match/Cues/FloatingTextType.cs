namespace Duvo.Game.Match.Cues;

/// <summary>What a floating text tells of: each kind has a style of its own.</summary>
public enum FloatingTextType
{
    Healing,
    Damage,
    Burn,
    Slow,
    Stun,
    Curse,
    Trap,
    Info,
    Mana,
}
