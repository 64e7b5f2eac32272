namespace Duvo.Game.Presentation.Figures;

/// <summary>Turns the clip events of a model into notifications and camera shakes.</summary>
public sealed class ApplyAnimationEvent : Component
{
    public event Action? OnApplyEffects;

    public event Action? OnGiveControl;

    public event Action? OnAnimDone;

    public void ApplyEffects() => OnApplyEffects?.Invoke();

    public void GiveControl() => OnGiveControl?.Invoke();

    public void AnimDone() => OnAnimDone?.Invoke();

    public void Shake(string? shakeId)
    {
        if (!string.IsNullOrEmpty(shakeId))
        {
            Battle.Sequences.Execute<ShakeCameraSequence>(new CameraShakeId(shakeId));
        }
    }
}

/// <summary>Passes a clip event on to one callback that all of these components share.</summary>
public sealed class AnimationDispatchEvent : Component
{
    public static Action? OnDispatchEvent
    {
        get => Host.Local<Shared>().Callback;
        set => Host.Local<Shared>().Callback = value;
    }

    public void DispatchEvent() => OnDispatchEvent?.Invoke();

    private sealed class Shared
    {
        public Action? Callback { get; set; }
    }
}

/// <summary>Plays the sounds that a clip names. One made before the game has started up stays silent.</summary>
public sealed class AnimationTriggerSfx : Component
{
    private ISoundModule? soundModule;

    public void PlaySfx(string sound) => soundModule?.PlaySound(new SoundId(sound));

    protected override void OnCreate() => soundModule = GameEngine.IsInitialized ? GameEngine.Module<ISoundModule>() : null;
}
