namespace Duvo.Engine.Animation;

/// <summary>Keyed values for a node and what is below it, and timed calls to its components.</summary>
public sealed class AnimationClip : Asset, IUnchanging
{
    public float Length { get; init; }

    [field: Stored]
    public bool Loops { get; set; }

    public List<Track> Tracks { get; init; } = [];

    /// <summary>In time order.</summary>
    public List<ClipEvent> Events { get; init; } = [];
}

/// <summary>Calls the public method <paramref name="Method"/> on every component of the animator's node that has it.</summary>
[Content]
public sealed record ClipEvent(float Time, string Method, string? Argument = null);

/// <summary>Up to four channels: a number, a flag (0 or 1), a vector or a colour.</summary>
public readonly record struct TrackKey(float Time, Vector4 Value, Ease Ease);

public enum TrackMode
{
    Absolute,

    /// <summary>Added to the value at rest, so that one clip fits many figures.</summary>
    Offset,

    /// <summary>Multiplies the value at rest.</summary>
    Factor,
}

/// <summary>What a track drives.</summary>
/// <param name="Path">Child names from the animator's node, or one name found at any depth; empty for the node itself.</param>
/// <param name="Component">The component's type name; empty for the node itself.</param>
/// <param name="Member">A public field or property, optionally one channel of it ("Color.A"); "Active" switches a node.</param>
public readonly record struct TrackTarget(string Path, string Component, string Member);

[Content]
public sealed record Track(TrackTarget Target, TrackMode Mode, TrackKey[] Keys)
{
    public Vector4 Sample(float time, Vector4 rest) => Mode switch
    {
        TrackMode.Offset => rest + Sample(time),
        TrackMode.Factor => rest * Sample(time),
        _ => Sample(time),
    };

    private Vector4 Sample(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                return Vector4.Lerp(from.Value, to.Value, to.Ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return Keys[^1].Value;
    }
}
