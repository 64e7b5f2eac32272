namespace Duvo.Engine;

public readonly record struct GradientKey(float Time, Color Color);

/// <summary>A colour over time from 0 to 1, given by keys in rising time order.</summary>
[Content]
public sealed record Gradient(params GradientKey[] Keys)
{
    /// <summary>The colours evenly spaced.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => new GradientKey((float)i / Math.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
            }
        }

        return Keys.Length == 0 ? Color.White : Keys[^1].Color;
    }
}
