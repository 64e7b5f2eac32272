namespace Duvo.Content.Effects;

/// <summary>Gives an effect, or a layer of one, a sound, a jolt of the camera or a motion of its own.</summary>
public static class EffectCues
{
    public static Node Sounding(this Node effect, SoundId sound, float after = 0) =>
        effect.Cue<AnimationTriggerSfx>(nameof(AnimationTriggerSfx.PlaySfx), sound.Name, after);

    /// <summary>Only for effects that play during a match. The shake is one of <see cref="Shakes"/>.</summary>
    public static Node Shaking(this Node effect, string shake, float after = 0) =>
        effect.Cue<ApplyAnimationEvent>(nameof(ApplyAnimationEvent.Shake), shake, after);

    /// <summary>Plays a clip on the layer from the moment it shows.</summary>
    public static Node Playing(this Node layer, AnimationClip clip)
    {
        layer.Add(new Animator { Machine = Machines.Playing(clip) });
        return layer;
    }

    /// <summary>Keeps the layer turning by those angles, which should be whole turns.</summary>
    public static Node Spinning(this Node layer, Vector3 angles, float seconds) =>
        layer.Playing(Clips.Loop("Spin", seconds).Turn("", (0, Vector3.Zero), (seconds, angles, Ease.Linear)));

    /// <summary>Keeps the layer swelling and shrinking.</summary>
    public static Node Pulsing(this Node layer, float swell = 1.08f, float seconds = .9f) =>
        layer.Playing(Clips.Loop("Pulse", seconds).Scale("", (0, 1), (seconds / 2, swell), (seconds, 1)));

    /// <summary>Makes the layer spring up from nothing.</summary>
    public static Node Popping(this Node layer) => layer.Playing(Clips.Once("Pop", .25f).Scale("", (0, .05f), (.25f, 1, Ease.OutBack)));

    private static Node Cue<TReceiver>(this Node effect, string method, string argument, float after)
        where TReceiver : Component, new()
    {
        var cue = effect.AddChild(new Node("Cue"));
        cue.Add<TReceiver>();
        cue.Playing(Clips.Once("Cue", after + .01f).Event(after, method, argument));
        return effect;
    }
}

/// <summary>The names of the camera's shakes.</summary>
public static class Shakes
{
    public const string Low = "low";
    public const string Medium = "medium";
    public const string High = "high";
}
