namespace Duvo.Game.Spells;

/// <summary>One line of numbers on a card or a tooltip.</summary>
public sealed record SpellEffectInfo(ESpellInfoType Type, int Value = 0, bool IsPercentage = false)
{
    /// <summary>Durations count the turns of both players, but a card speaks only of those of its victim.</summary>
    public int ShownValue =>
        Type is ESpellInfoType.FreezeDuration or ESpellInfoType.StunDuration or ESpellInfoType.TrapDuration ? (Value + 1) / 2 : Value;
}
