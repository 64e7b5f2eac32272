namespace Duvo.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>. On a template it is only data: no hook runs.</summary>
[Content]
public abstract class Component : IDestructible
{
    [Stored]
    private bool enabled = true;
    private List<TaskHandle>? tasks;
    private bool isCreated;
    private bool isBeingDestroyed;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no updates, but its tasks run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value && Node is not null)
            {
                Node.MarkTreeChanged();
            }

            enabled = value;
            Refresh();
        }
    }

    /// <summary>True from the enable hook until the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsScheduled { get; set; }

    private bool ShouldRun => enabled && isCreated && !isBeingDestroyed && Node.ActiveInHierarchy;

    /// <summary>Starts a task that ends when the node is deactivated or destroyed. Its first step runs inside this call.</summary>
    public TaskHandle StartTask(IEnumerator routine)
    {
        if (!isBeingDestroyed && Node.IsLive && Node.ActiveInHierarchy)
        {
            return Host.Current.Tasks.Start(routine, this);
        }

        Log.Warning($"{this} cannot start a task while its node is inactive.");
        return TaskHandle.Completed;
    }

    public void StopTask(TaskHandle? task) => task?.Stop();

    public void StopAllTasks()
    {
        foreach (var task in tasks?.ToArray() ?? [])
        {
            task.Stop();
        }
    }

    /// <summary>Removes this component, but not its node, at the end of the frame.</summary>
    public void Destroy() => Host.Current.Lifecycle.DestroyLater(this);

    public void DestroyImmediate()
    {
        Retire();
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{Node?.Path}'";

    internal void Adopt(TaskHandle task) => (tasks ??= []).Add(task);

    internal void Forget(TaskHandle task) => tasks?.Remove(task);

    internal void Create()
    {
        if (!isCreated && !isBeingDestroyed && Node.IsLive && Node.ActiveInHierarchy)
        {
            isCreated = true;
            Run(Hook.Create);
        }
    }

    /// <summary>Runs the enable or disable hook if the component's circumstances call for it.</summary>
    internal void Refresh()
    {
        if (IsActiveAndEnabled == ShouldRun)
        {
            return;
        }

        IsActiveAndEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled)
        {
            Host.Current.Lifecycle.Schedule(this);
        }

        Run(IsActiveAndEnabled ? Hook.Enable : Hook.Disable);
    }

    internal void Retire()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        Refresh();
        StopAllTasks();
        if (isCreated)
        {
            Run(Hook.Destroy);
        }

        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.RectResized: OnRectResized(); break;
                case Hook.GainFocus or Hook.LoseFocus: OnFocus(hook == Hook.GainFocus); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Runs once, when the node is first active: inside instantiate or add, unless the node starts inactive.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs after the create hooks of everything that came to life together with this component.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnRectResized() { }

    /// <summary>Focus is lost, and the game paused, only while the window is minimised.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }
}

internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    RectResized,
    GainFocus,
    LoseFocus,
    Pause,
    Resume,
    Quit,
}
