using System.Collections.Concurrent;
using System.Reflection;

namespace Duvo.Engine;

/// <summary>Runs a host's start and update hooks and its deferred destroys.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Hooks> UpdatingTypes = new();

    private readonly Queue<Component> starting = new();

    // Each hook walks only the components that have it: most have one of the two, and one that is looked at for nothing still
    // costs a trip to memory on every frame.
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly Queue<IDestructible> doomed = new();
    private int lastInstanceId;

    public int NextInstanceId() => ++lastInstanceId;

    public void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            starting.Enqueue(component);
        }

        if (!component.IsScheduled && UpdatingTypes.GetOrAdd(component.GetType(), UpdateHooks) is not Hooks.None and var hooks)
        {
            component.IsScheduled = true;
            if (hooks.HasFlag(Hooks.Update)) updating.Add(component);
            if (hooks.HasFlag(Hooks.LateUpdate)) lateUpdating.Add(component);
        }
    }

    public void DestroyLater(IDestructible thing) => doomed.Enqueue(thing);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsActiveAndEnabled: true, IsStarted: false })
            {
                component.IsStarted = true;
                component.Run(Hook.Start);
            }
        }
    }

    public void RunUpdates() => RunAll(updating, Hook.Update);

    public void RunLateUpdates()
    {
        RunAll(lateUpdating, Hook.LateUpdate);

        // A component on both lists is let go from both, or kept on both.
        updating.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
        lateUpdating.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
    }

    /// <returns>Whether anything was destroyed.</returns>
    public bool RunDestroys()
    {
        var any = doomed.Count > 0;
        while (doomed.TryDequeue(out var thing))
        {
            thing.DestroyImmediate();
        }

        return any;
    }

    private static Hooks UpdateHooks(Type type) =>
        (Overrides(type, nameof(Hook.Update)) ? Hooks.Update : Hooks.None) | (Overrides(type, nameof(Hook.LateUpdate)) ? Hooks.LateUpdate : Hooks.None);

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private static void RunAll(List<Component> components, Hook hook)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
            {
                component.Run(hook);
            }
        }
    }

    [Flags]
    private enum Hooks
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
    }
}
