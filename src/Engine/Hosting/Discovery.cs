using System.Reflection;

namespace Duvo.Engine;

public static class Discovery
{
    /// <summary>One instance of every concrete <typeparamref name="T"/> in the assembly, in order of name.</summary>
    public static List<T> CreateAll<T>(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
