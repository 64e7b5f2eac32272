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

    public bool IsFading => fadeTime < fadeLength;

    public void Begin(AnimationClip? clip, float fade)
    {
        (fadeLength, fadeTime) = (fade, 0);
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
        }
    }

    public void Advance(float seconds) => fadeTime += seconds;

    public void Apply(float time)
    {
        var weight = IsFading ? Ease.InOut.Apply(fadeTime / fadeLength) : 1;
        for (var i = 0; i < driven.Count; i++)
        {
            driven[i].Apply(time, weight);
        }

        if (!IsFading)
        {
            driven.RemoveAll(static value => value.Track is null);
        }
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
