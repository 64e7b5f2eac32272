namespace Duvo.Game.Sounds;

/// <summary>The handle of one play of a sound, from before its clip has loaded until it ends. It runs on real time.</summary>
public sealed class SoundObject : PooledObject
{
    private Action? onDisposeCallback;
    private Node? container;
    private IAssetRequest<AudioClip>? assetRequest;
    private AudioSource? source;
    private TaskHandle? playTask;
    private TaskHandle? fadeInTask;
    private float fadeVolumeModifier = 1;
    private bool wasPauseOnAppPaused;

    public SoundId SoundId { get; private set; }

    /// <summary>The options of the play; none once the sound has ended.</summary>
    public SoundArguments? SoundArgs { get; private set; }

    /// <summary>True from the arrival of the clip until the sound ends.</summary>
    public bool IsInit { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Called when a disposal completes; not when the sound is destroyed with its parent.</summary>
    public Action? OnSoundComplete { private get; set; }

    /// <summary>A volume factor for the caller's own fades. Call <see cref="UpdateSoundVolume"/> after changing it.</summary>
    public float ExternalFadeVolumeModifier { get; set; } = 1;

    /// <summary>Seconds, or -1 while there is no clip.</summary>
    public float ClipDuration => source?.Clip?.Length ?? -1;

    public bool Mute
    {
        get => source?.Mute ?? false;
        set => source?.Mute = value;
    }

    public float Pitch
    {
        get => source?.Pitch ?? 1;
        set => source?.Pitch = value;
    }

    public void Pause(bool pause)
    {
        if (pause)
        {
            source?.Pause();
        }
        else
        {
            source?.UnPause();
        }
    }

    public void UpdateSoundVolume()
    {
        if (source is not null && SoundArgs?.data is { } item)
        {
            var setting = GameEngine.Module<ISoundModule>().GetVolumeModifier(item.soundType) / 100f;
            source.Volume = setting * item.volume * fadeVolumeModifier * ExternalFadeVolumeModifier;
        }
    }

    /// <summary>Ends the sound, with its fade-out unless instant. Only the first call counts.</summary>
    public void Dispose(bool isInstant = false)
    {
        if (IsDisposed || SoundArgs is not { } args)
        {
            return;
        }

        IsDisposed = true;
        playTask?.Stop();
        fadeInTask?.Stop();
        if (isInstant || args.fadeOutDuration <= 0 || source is not { IsPlaying: true })
        {
            Complete();
            return;
        }

        Node.SetParent(container, keepWorldPose: true);
        GameEngine.TaskRunner(FadeOut(args.fadeOutDuration));
    }

    internal void Prepare(SoundArguments args, SoundId id, Action onDispose, Node soundContainer) =>
        (SoundArgs, SoundId, onDisposeCallback, container) = (args, id, onDispose, soundContainer);

    /// <summary>Takes over the loaded clip, and answers whether the sound is still wanted.</summary>
    internal bool Init(IAssetRequest<AudioClip> request)
    {
        assetRequest = request;
        if (!this.IsAlive() || SoundArgs is not { data: { } item } args)
        {
            Release();
            return false;
        }

        Node.LocalPosition = args.positionOffset;
        source = Node.Add<AudioSource>();
        source.Loop = item.Loop;
        source.Clip = request.Asset;
        IsInit = true;
        return true;
    }

    internal void Play()
    {
        if (SoundArgs is not { } args)
        {
            return;
        }

        if (Node.ActiveInHierarchy)
        {
            playTask = StartTask(PlayToEnd(args, source!));
        }
        else
        {
            ReleaseUnlessLooping();
        }
    }

    protected override void OnEnable()
    {
        if (IsInit && !IsDisposed)
        {
            GameEngine.TaskRunner(ResumeLoop());
        }
    }

    protected override void OnDisable() => ReleaseUnlessLooping();

    protected override void OnDestroy() => Release();

    protected override void OnPause(bool paused)
    {
        if (paused ? source is { IsPlaying: true, IsPaused: false } : wasPauseOnAppPaused)
        {
            wasPauseOnAppPaused = paused;
            Pause(paused);
        }
    }

    private IEnumerator ResumeLoop()
    {
        // The source wakes up after this component does.
        yield return null;
        if (source is { IsPlaying: false } && !IsDisposed)
        {
            Play();
        }
    }

    private IEnumerator PlayToEnd(SoundArguments args, AudioSource audio)
    {
        if (args.delayBeforeActivation > 0)
        {
            yield return Wait.RealSeconds(args.delayBeforeActivation);
        }

        audio.Pitch = args.pitch;
        UpdateSoundVolume();
        if (args.fadeDuration > 0)
        {
            fadeInTask = StartTask(Fade(0, 1, args.fadeDuration));
        }

        audio.Play();
        if (args.duration <= 0 && audio.Loop)
        {
            yield break;
        }

        yield return args.duration > 0 ? Wait.RealSeconds(args.duration) : Wait.While(() => audio.IsPlaying);
        playTask = null;
        Dispose();
    }

    private IEnumerator FadeOut(float seconds)
    {
        yield return Fade(fadeVolumeModifier, 0, seconds);
        Complete();
    }

    private IEnumerator Fade(float from, float to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDeltaTime)
        {
            fadeVolumeModifier = float.Lerp(from, to, elapsed / seconds);
            UpdateSoundVolume();
            yield return null;
        }

        fadeVolumeModifier = to;
        UpdateSoundVolume();
    }

    private void Complete()
    {
        if (SoundArgs is not null)
        {
            OnSoundComplete?.Invoke();
            Release();
            Node.Destroy();
        }
    }

    /// <summary>A one-off sound under a hidden node would never end, and would hold its place in the id's limit for good.</summary>
    private void ReleaseUnlessLooping()
    {
        if (IsInit && source is { Loop: false })
        {
            Release();
            Node.Destroy();
        }
    }

    private void Release()
    {
        SoundArgs = null;
        IsInit = false;
        source?.Stop();
        onDisposeCallback?.Invoke();
        onDisposeCallback = null;
        assetRequest?.Unload();
        assetRequest = null;
    }
}
