namespace Duvo.Game.Spells;

/// <summary>One line of numbers on a card or a tooltip.</summary>
public sealed record SpellEffectInfo(ESpellInfoType Type, int Value = 0, bool IsPercentage = false);
