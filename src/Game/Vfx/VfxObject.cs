namespace Duvo.Game.Vfx;

/// <summary>The handle of one spawned effect. Its only child is the effect's content; a handle is never used twice.</summary>
public sealed class VfxObject : PooledObject
{
    private const string ContentName = "VfxSubChild";

    private Action<VfxObject>? onDisposeCallback;
    private Action<VfxObject>? parentToContainer;
    private Node? vfxChild;
    private string originalChildName = "";
    private Vector3? cachedPosition;
    private TaskHandle? timedPlay;

    /// <summary>Raised once, however the effect ends: disposed, destroyed with its parent, or never loaded.</summary>
    public event Action? OnVfxDone;

    public VfxId VfxId { get; private set; }

    public VfxArguments? VfxArgs { get; private set; }

    /// <summary>Whether the content is in place.</summary>
    public bool IsInit { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Whether the effect has ended, in any way. Whoever waits for an effect to be ready must watch this too.</summary>
    public bool IsDisposeCompleted { get; private set; }

    public IReadOnlyList<ParticleSystem> Particles { get; private set; } = [];

    /// <summary>Moves the effect in the world; before the content is there, the move waits until it is shown.</summary>
    public Vector3 Position
    {
        set
        {
            if (IsInit)
            {
                Node.Position = value;
            }
            else
            {
                cachedPosition = value;
            }
        }
    }

    public bool Active
    {
        set => Node.SetActive(value);
    }

    internal bool IsPooled => PoolId.IsValid;

    /// <summary>Shows the content and starts the count of its duration.</summary>
    public void Play()
    {
        if (IsDisposeCompleted || vfxChild is null)
        {
            return;
        }

        vfxChild.SetActive(true);
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        Node.Position = cachedPosition ?? Node.Position;
        cachedPosition = null;
        if (VfxArgs is { duration: > 0 })
        {
            timedPlay = StartTask(DisposeAfter(VfxArgs.duration));
        }
    }

    /// <summary>Ends the effect, at once or by letting its particles die out. Only the first call counts.</summary>
    public void Dispose(bool isInstant = false)
    {
        if (IsDisposed || IsDisposeCompleted)
        {
            return;
        }

        IsDisposed = true;
        if (parentToContainer is null)
        {
            Node.SetParent(null, keepWorldPose: true);
        }
        else
        {
            parentToContainer(this);
        }

        GameEngine.TaskRunner(WindDown(isInstant));
    }

    public void ToggleParticle(bool isEnabled)
    {
        foreach (var particles in Particles)
        {
            if (isEnabled)
            {
                particles.Play();
            }
            else
            {
                particles.Stop();
            }
        }
    }

    public void ClearOnVfxDoneDelegate() => OnVfxDone = null;

    internal static void AddHiddenContent(VfxObject vfx, Node template) => Node.Instantiate(template, vfx.Node).SetActive(false);

    internal void Init(VfxArguments args, VfxId id, Action<VfxObject> onDispose, Action<VfxObject> toContainer)
    {
        (VfxArgs, VfxId, onDisposeCallback, parentToContainer) = (args, id, onDispose, toContainer);
        vfxChild = Node.Children[0];
        originalChildName = vfxChild.Name;
        vfxChild.Name = ContentName;
        Particles = [.. vfxChild.GetAllInChildren<ParticleSystem>(includeInactive: true)];

        // Whichever camera draws a model must draw its effects too.
        Node.Tree().ForEach(part => part.Layer = Node.Parent?.Layer ?? 0);
        Node.LocalPosition = args.positionOffset;
        Node.LocalScale = args.scale;
        Node.LocalRotation = Quaternion.Identity;
        Node.EulerAngles += args.rotationOffset;
        if (args.setParentNull)
        {
            toContainer(this);
        }

        if (args.playOnce)
        {
            args.duration = Particles.Select(particles => particles.duration).DefaultIfEmpty().Max();
        }

        Restyle(args);
        vfxChild.LocalPosition = Vector3.Zero;
        vfxChild.LocalRotation = Quaternion.Identity;
        vfxChild.SetActive(false);
        IsInit = true;
    }

    /// <summary>Ends an effect whose content will never come.</summary>
    internal void Abandon() => DestroyVfx();

    protected override void OnDestroy() => Finish();

    private void Restyle(VfxArguments args)
    {
        foreach (var particles in Particles)
        {
            if (args.UseColor)
            {
                particles.startColor = args.Color;
            }

            if (args.UseOverrideTexture)
            {
                particles.picture = args.OverrideTexture;
            }
        }
    }

    private IEnumerator DisposeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        timedPlay = null;
        Dispose();
    }

    private IEnumerator WindDown(bool isInstant)
    {
        timedPlay?.Stop();
        if (!IsInit)
        {
            yield return Wait.Until(() => IsInit || IsDisposeCompleted);
        }
        else if (!isInstant && VfxArgs is { } args)
        {
            ToggleParticle(false);
            StartAnimOut(args.animOutTrigger);
            for (var timer = args.disposeTime; !IsDisposeCompleted && (timer > 0 || ParticleExist()); timer -= Time.DeltaTime)
            {
                yield return null;
            }
        }

        DestroyVfx();
    }

    private bool ParticleExist() => Particles.Any(particles => particles.IsPlaying);

    private void StartAnimOut(string trigger)
    {
        if (trigger.Length == 0)
        {
            return;
        }

        foreach (var animator in Node.GetAllInChildren<Animator>())
        {
            animator.SetTrigger(trigger);
        }
    }

    private void DestroyVfx()
    {
        if (IsDisposeCompleted)
        {
            return;
        }

        if (IsPooled && vfxChild is not null)
        {
            vfxChild.SetActive(false);
            vfxChild.Name = originalChildName;
            GameEngine.Module<IPoolModule>().Pool(PoolId, vfxChild);
        }

        Finish();
        Node.Destroy();
    }

    private void Finish()
    {
        if (IsDisposeCompleted)
        {
            return;
        }

        IsDisposeCompleted = true;
        VfxArgs = null;
        Particles = [];
        onDisposeCallback?.Invoke(this);
        var listeners = OnVfxDone;
        OnVfxDone = null;
        listeners?.Invoke();
    }
}
