namespace Duvo.Game.Tutorial.Video;

/// <summary>A short film told in still pictures, each with its caption and its sound.</summary>
public sealed class TutorialClip : Asset
{
    public ClipShot[] shots = [];

    public float Duration => shots.Sum(shot => shot.duration);
}

/// <summary>One picture of a clip. The picture is a child of the player's screen, named here.</summary>
[Content]
public sealed class ClipShot
{
    public string picture = "";

    /// <summary>A localisation term, or empty for none.</summary>
    public string caption = "";

    public float duration = 3;

    /// <summary>How much the picture grows while it is up, for a slow push in.</summary>
    public float push = .06f;

    public SoundId sound = SoundId.Invalid;
}

/// <summary>Plays a <see cref="TutorialClip"/> on a screen of pictures, fading from one to the next.</summary>
public sealed class TutorialClipPlayer : Component, IClipPlayer
{
    public const float Crossfade = .4f;

    public TutorialClip? clip;
    public RectNode screen = null!;
    public Label caption = null!;
    public CanvasGroup captionGroup = null!;

    private TaskHandle? playing;

    public event Action? ClipEnded;

    public bool HasEnded { get; private set; }

    /// <summary>The shot on the screen, from 0; -1 before the first.</summary>
    public int CurrentShot { get; private set; } = -1;

    public void Play()
    {
        StopTask(playing);
        HasEnded = false;
        foreach (var child in screen.Children)
            child.SetActive(false);

        if (clip is not { shots.Length: > 0 })
        {
            End();
            return;
        }

        playing = StartTask(PlayShots(clip));
    }

    protected override void OnDestroy() => StopTask(playing);

    private IEnumerator PlayShots(TutorialClip shots)
    {
        Node? previous = null;
        for (var index = 0; index < shots.shots.Length; index++)
        {
            var shot = shots.shots[index];
            CurrentShot = index;
            var picture = Find(shot.picture);
            caption.Text = shot.caption.Length > 0 ? Localization.Get(shot.caption) : "";
            if (shot.sound.IsValid)
                GameEngine.Module<ISoundModule>().PlaySound(Node, shot.sound);

            picture?.SetActive(true);
            picture?.SetAsLastSibling();
            for (var elapsed = 0f; elapsed < shot.duration; elapsed += Time.DeltaTime)
            {
                var fade = Math.Clamp(elapsed / Crossfade, 0, 1);
                if (picture?.Get<CanvasGroup>() is { } group)
                    group.Alpha = fade;
                if (picture is not null)
                    picture.LocalScale = new(1 + shot.push * elapsed / Math.Max(shot.duration, .01f));
                captionGroup.Alpha = Math.Min(fade, Math.Clamp((shot.duration - elapsed) / Crossfade, 0, 1));
                if (fade >= 1 && previous is not null && previous != picture)
                {
                    previous.SetActive(false);
                    previous = null;
                }

                yield return null;
            }

            previous = picture;
        }

        playing = null;
        End();
    }

    private Node? Find(string name)
    {
        foreach (var child in screen.Children)
        {
            if (child.Name == name)
                return child;
        }

        Log.Warning($"The clip {clip} has no picture {name}.");
        return null;
    }

    private void End()
    {
        HasEnded = true;
        ClipEnded?.Invoke();
    }
}
