namespace Duvo.Game.Foundation;

/// <summary>Lists the classes that may be picked for a setting. Every list starts with null, the choice of none.</summary>
public static class TypeUtility
{
    /// <summary>Every type that can be used as a <typeparamref name="T"/>, itself and abstract ones included.</summary>
    public static List<Type?> GetTypes<T>() => GetTypesInheritingFrom(typeof(T));

    public static List<string?> GetTypesAsString<T>() => GetTypes<T>().ConvertAll(type => type?.FullName);

    public static List<Type?> GetTypesInheritingFrom(Type baseType) => [null, .. AssignableTo(baseType)];

    /// <summary>The interfaces, or else the classes, that derive from <paramref name="type"/>.</summary>
    public static List<Type?> GetTypes(Type type, bool catchInterfaces = true) =>
        [null, .. AssignableTo(type).Where(found => found.Name != type.Name && found.IsInterface == catchInterfaces)];

    public static List<string?> GetTypesAsStrings(Type type, bool useAssemblyQualifiedName = true, bool catchInterfaces = true) =>
        GetTypes(type, catchInterfaces).ConvertAll(found => useAssemblyQualifiedName ? found?.AssemblyQualifiedName : found?.Name);

    private static IEnumerable<Type> AssignableTo(Type baseType) =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).Where(baseType.IsAssignableFrom);

    private static IEnumerable<Type> LoadableTypes(System.Reflection.Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (System.Reflection.ReflectionTypeLoadException partial)
        {
            // A library may refer to optional assemblies that the game does not ship.
            return partial.Types.OfType<Type>();
        }
    }
}
