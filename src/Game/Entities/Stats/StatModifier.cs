namespace Duvo.Game.Entities.Stats;

/// <summary>A bonus or penalty on one stat.</summary>
/// <remarks>
/// A stackable multiplier is a factor (1.5 adds half), or a signed fraction when <see cref="IsNegative"/> (-0.25 takes a quarter off).
/// One that does not stack is always a fraction, and counts only if it beats the others: penalties must stack.
/// </remarks>
[Content]
public sealed class StatModifier
{
    public enum EModifierType
    {
        RawValue,
        Multiplier,
    }

    public enum EModifierTarget
    {
        Value,
        Max,
        Min,
    }

    public StatModifierOriginId OriginId { get; init; } = StatModifierOriginId.Invalid;
    public float ModifierValue { get; init; }
    public bool IsNegative { get; init; }
    public bool Stackable { get; init; }

    /// <summary>Acts only when regeneration is applied, and takes no part in the stat's value.</summary>
    public bool IsRegen { get; init; }

    public EModifierType Type { get; init; }
    public EModifierTarget Target { get; init; }

    /// <summary>Given when the modifier is attached to a stat.</summary>
    public StatModifierId Id { get; private set; } = StatModifierId.Invalid;

    public static StatModifierId GetNewModifierId() => new($"{++Host.Local<IdPool>().Last}");

    public int ApplyModifier(int value) =>
        (int)MathF.Round(value + (Type == EModifierType.Multiplier ? value * ModifierValue : ModifierValue));

    /// <summary>A copy that is not attached to any stat.</summary>
    public StatModifier Clone()
    {
        var copy = (StatModifier)MemberwiseClone();
        copy.Id = StatModifierId.Invalid;
        return copy;
    }

    internal void Init() => Id = GetNewModifierId();

    /// <summary>A regenerating multiplier gives back a share of the maximum.</summary>
    internal int Regenerate(int value, int max) =>
        Type == EModifierType.Multiplier ? value + (int)(max * ModifierValue) : ApplyModifier(value);

    private sealed class IdPool
    {
        public int Last { get; set; }
    }
}
