using System.Reflection;

namespace Duvo.Game.Foundation;

/// <summary>Copies the settings of one component onto another.</summary>
public static class ComponentUtility
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies what the components' own class declares. Null when the two are not of exactly the same class.</summary>
    public static T? GetCopyOf<T>(this Component comp, T other) where T : Component
    {
        var type = comp.GetType();
        if (type != other.GetType())
        {
            return null;
        }

        foreach (var property in type.GetProperties(Declared).Where(IsCopyable))
        {
            try
            {
                property.SetValue(comp, property.GetValue(other));
            }
            catch (TargetInvocationException)
            {
                // The property refuses the value for now; the fields behind it are copied below.
            }
        }

        foreach (var field in type.GetFields(Declared))
        {
            field.SetValue(comp, field.GetValue(other));
        }

        return (T)comp;
    }

    public static T? AddComponent<T>(this Node target, T toAdd) where T : Component, new() => target.Add<T>().GetCopyOf(toAdd);

    private static bool IsCopyable(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [];
}
