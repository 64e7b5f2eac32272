namespace Duvo.Engine;

/// <summary>How a value travels from the key before to this one.</summary>
public enum Ease : byte
{
    Linear,
    InOut,
    In,
    Out,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    /// <summary>Winds up before it goes.</summary>
    InBack,

    /// <summary>Holds the earlier value until this key's time.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}

public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>A number over time, given by keys in rising time order. It holds its end values outside them.</summary>
[Content]
public sealed record Curve(params CurveKey[] Keys)
{
    public float Duration => Keys.Length == 0 ? 0 : Keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>From time 0 to time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new(new(0, from), new(1, to, ease));

    public static Curve Smooth(params (float Time, float Value)[] keys) =>
        new([.. keys.Select(key => new CurveKey(key.Time, key.Value, Ease.InOut))]);

    public static Curve Linear(params (float Time, float Value)[] keys) => new([.. keys.Select(key => new CurveKey(key.Time, key.Value))]);

    public float Evaluate(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return Keys.Length == 0 ? 0 : Keys[^1].Value;
    }
}
