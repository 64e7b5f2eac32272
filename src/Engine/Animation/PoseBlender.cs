namespace Duvo.Engine.Animation;

/// <summary>
/// Writes a clip's values, fading in from whatever pose came before. A value that the clip does not key goes back to rest
/// and is then left alone, so game code can own it between clips.
/// </summary>
internal sealed class PoseBlender(ValueBindings bindings)
{
    private readonly List<Driven> driven = [];
    private float fadeLength;
    private float fadeTime;

    // Past the last key of every track that it drives, a clip holds its pose: once that pose is written at full weight, writing it
    // again would write nothing, so it is not sampled again until the clip's time comes back before that key.
    private float settlesAt;
    private bool isSettled;

    public bool IsFading => fadeTime < fadeLength;

    /// <summary>Whether applying the clip at any later time writes nothing, as for a held pose; for a clip that loops, at any time at all.</summary>
    public bool Holds(bool loops) => isSettled && !IsFading && (!loops || settlesAt <= 0);

    public void Begin(AnimationClip? clip, float fade)
    {
        (fadeLength, fadeTime, settlesAt, isSettled) = (fade, 0, 0, false);
        foreach (var value in driven)
        {
            value.Restart(track: null);
        }

        foreach (var track in clip?.Tracks ?? [])
        {
            if (track.Keys.Length == 0 || bindings.Find(track.Target) is not { } binding)
            {
                continue;
            }

            if (driven.Find(value => value.Binding == binding) is not { } known)
            {
                driven.Add(known = new Driven(binding));
            }

            known.Restart(track);
            settlesAt = MathF.Max(settlesAt, track.Keys[^1].Time);
        }
    }

    public void Advance(float seconds) => fadeTime += seconds;

    public void Apply(float time)
    {
        if (isSettled && time >= settlesAt)
        {
            return;
        }

        var weight = IsFading ? Ease.InOut.Apply(fadeTime / fadeLength) : 1;
        for (var i = 0; i < driven.Count; i++)
        {
            driven[i].Apply(time, weight);
        }

        if (!IsFading)
        {
            driven.RemoveAll(static value => value.Track is null);
        }

        isSettled = !IsFading && time >= settlesAt;
    }

    private sealed class Driven(ValueBinding binding)
    {
        private Vector4 from;
        private Vector4? written;

        public ValueBinding Binding => binding;

        public Track? Track { get; private set; }

        public void Restart(Track? track) => (Track, from, written) = (track, binding.Value, null);

        public void Apply(float time, float weight)
        {
            var target = Track?.Sample(time, binding.Rest) ?? binding.Rest;
            var value = weight < 1 ? Vector4.Lerp(from, target, weight) : target;

            // A held pose writes nothing, so a finished clip does not keep the UI laying itself out.
            if (value != written)
            {
                written = value;
                binding.Value = value;
            }
        }
    }
}
