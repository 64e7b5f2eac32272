namespace Duvo.Engine.Rendering;

/// <summary>A number that each particle draws for itself, evenly between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
