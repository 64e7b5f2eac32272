using System.Collections.Concurrent;
using System.Reflection;

namespace Duvo.Engine;

/// <summary>Runs a host's start and update hooks and its deferred destroys.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    private readonly Queue<Component> starting = new();
    private readonly List<Component> updating = [];
    private readonly Queue<IDestructible> doomed = new();
    private int lastInstanceId;

    public int NextInstanceId() => ++lastInstanceId;

    public void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            starting.Enqueue(component);
        }

        if (!component.IsScheduled && UpdatingTypes.GetOrAdd(component.GetType(), HasUpdateHook))
        {
            component.IsScheduled = true;
            updating.Add(component);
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

    public void RunUpdates() => RunAll(Hook.Update);

    public void RunLateUpdates()
    {
        RunAll(Hook.LateUpdate);
        updating.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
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

    private static bool HasUpdateHook(Type type) => Overrides(type, nameof(Hook.Update)) || Overrides(type, nameof(Hook.LateUpdate));

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private void RunAll(Hook hook)
    {
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
            {
                component.Run(hook);
            }
        }
    }
}
