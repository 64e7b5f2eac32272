using System.Reflection;

namespace Duvo.Content.Kits;

/// <summary>Collects what a class declares as public static fields, so that a list of them need not be kept by hand.</summary>
public static class Declared
{
    public static IEnumerable<T> In<T>(params Type[] classes) =>
        classes.SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null))
            .OfType<T>();
}
