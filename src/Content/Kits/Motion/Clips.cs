namespace Duvo.Content.Kits.Motion;

/// <summary>A value at a time in seconds, written as <c>(0.2f, value)</c> or <c>(0.2f, value, Ease.OutBack)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// Writes clips: <c>Clips.Once("Hop", 0.4f).Move("Body", (0, Vector3.Zero), (0.2f, Vector3.UnitY), (0.4f, Vector3.Zero))</c>.
/// A path is child names from the animator's node, one name at any depth, or "" for the node itself.
/// </summary>
public static class Clips
{
    public static AnimationClip Once(string name, float seconds) => new() { Name = name, Length = seconds };

    public static AnimationClip Loop(string name, float seconds) => new() { Name = name, Length = seconds, Loops = true };

    /// <summary>Moves away from the position at rest. Like turning and scaling, it is skipped for a figure without that joint.</summary>
    public static AnimationClip Move(this AnimationClip clip, string path, params Keyframe<Vector3>[] keys) =>
        clip.Track(new TrackTarget(path, "", nameof(Node.LocalPosition)), TrackMode.Offset, keys);

    /// <summary>Turns away from the rotation at rest: pitch, yaw and roll in degrees.</summary>
    public static AnimationClip Turn(this AnimationClip clip, string path, params Keyframe<Vector3>[] keys) =>
        clip.Track(new TrackTarget(path, "", nameof(Node.LocalEulerAngles)), TrackMode.Offset, keys);

    /// <summary>Multiplies the scale at rest, evenly.</summary>
    public static AnimationClip Scale(this AnimationClip clip, string path, params Keyframe<float>[] keys) =>
        clip.Track(new TrackTarget(path, "", nameof(Node.LocalScale)), TrackMode.Factor, keys);

    /// <summary>Multiplies the scale at rest, by axis.</summary>
    public static AnimationClip Stretch(this AnimationClip clip, string path, params Keyframe<Vector3>[] keys) =>
        clip.Track(new TrackTarget(path, "", nameof(Node.LocalScale)), TrackMode.Factor, keys);

    /// <summary>Switches a node on and off.</summary>
    public static AnimationClip Show(this AnimationClip clip, string path, params Keyframe<bool>[] keys) =>
        clip.Track(new TrackTarget(path, "", "Active"), TrackMode.Absolute, keys);

    /// <summary>Keys a number of a component or node: <c>Key&lt;CanvasGroup&gt;("", nameof(CanvasGroup.Alpha), (0, 0), (0.2f, 1))</c>.</summary>
    public static AnimationClip Key<TOwner>(this AnimationClip clip, string path, string member, params Keyframe<float>[] keys) =>
        clip.Track(Target<TOwner>(path, member), TrackMode.Absolute, keys);

    /// <summary>Keys a vector, colour or flag of a component or node.</summary>
    public static AnimationClip Key<TOwner, TValue>(this AnimationClip clip, string path, string member, params Keyframe<TValue>[] keys) =>
        clip.Track(Target<TOwner>(path, member), TrackMode.Absolute, keys);

    public static AnimationClip Track<T>(this AnimationClip clip, TrackTarget target, TrackMode mode, params Keyframe<T>[] keys)
    {
        var converted = keys.Select(key => new TrackKey(key.Time, Channels(key.Value), key.Value is bool ? Ease.Step : key.Ease));
        clip.Tracks.RemoveAll(track => track.Target == target);
        clip.Tracks.Add(new Track(target, mode, [.. converted.OrderBy(key => key.Time)]));
        return clip;
    }

    /// <summary>Calls a public method, which takes one string or nothing, on the components of the animator's node.</summary>
    public static AnimationClip Event(this AnimationClip clip, float time, string method, string? argument = null)
    {
        time = Math.Min(time, clip.Length);
        clip.Events.Insert(clip.Events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, method, argument));
        return clip;
    }

    /// <summary>A clip that holds the pose that this one has at <paramref name="time"/>.</summary>
    public static AnimationClip FrozenAt(this AnimationClip clip, float time) => new()
    {
        Name = $"{clip.Name} (held)",
        Tracks = clip.Tracks.ConvertAll(track => track with
        {
            Keys = [new TrackKey(0, (track with { Mode = TrackMode.Absolute }).Sample(time, default), Ease.Step)],
        }),
    };

    private static TrackTarget Target<TOwner>(string path, string member) =>
        new(path, typeof(TOwner).IsAssignableTo(typeof(Node)) ? "" : typeof(TOwner).Name, member);

    private static Vector4 Channels<T>(T value) => value switch
    {
        float number => new Vector4(number),
        int number => new Vector4(number),
        bool flag => new Vector4(flag ? 1 : 0),
        Vector2 vector => new Vector4(vector, 0, 0),
        Vector3 vector => new Vector4(vector, 0),
        Vector4 vector => vector,
        Color color => color.Rgba,
        _ => throw new ArgumentException($"A {typeof(T).Name} cannot be animated."),
    };
}
