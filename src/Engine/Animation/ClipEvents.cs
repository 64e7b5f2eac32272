/*
 * Calls the public method that a clip event names on each component of a node that has it, found
 * by reflection, as LayerPlayer reaches the event's time.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duvo.Engine.Animation;

/// <summary>Delivers clip events to components.</summary>
public static class ClipEvents
{
    /// <summary>
    /// A null entry records that the type has no such method, so misses are not looked up again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Receivers = new();

    public static bool Receives(Component component, ClipEvent clipEvent) => ReceiverOf(component, clipEvent) is not null;

    internal static void Send(ClipEvent clipEvent, Node node)
    {
        foreach (var component in node.Components.ToArray())
        {
            if (ReceiverOf(component, clipEvent) is { } method)
            {
                object[] arguments = method.GetParameters().Length == 0 ? [] : [clipEvent.Argument ?? ""];
                // Unwrapped, the receiver's own exception reaches the guard, not a
                // TargetInvocationException.
                Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }
    }

    /// <summary>
    /// With both Open(string) and Open() present, only the first is called.
    /// </summary>
    private static MethodInfo? ReceiverOf(Component component, ClipEvent clipEvent) =>
        Receivers.GetOrAdd((component.GetType(), clipEvent.Method), static key =>
            key.Item1.GetMethod(key.Item2, [typeof(string)]) ?? key.Item1.GetMethod(key.Item2, Type.EmptyTypes));
}
