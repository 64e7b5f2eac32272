using System.Collections.Concurrent;

namespace Duvo.Content.Compiler;

/// <summary>Something found in the content, with the name of the asset that holds it.</summary>
public readonly record struct Found<T>(T Item, string Asset);

/// <summary>The finished content, as the checks see it. Checks run side by side and must not change it.</summary>
public sealed class ContentSet
{
    private readonly ContentBuilder builder;
    private readonly List<Found<object>> objects;
    private readonly Lazy<ILookup<Type, Found<object>>> values;
    private readonly ConcurrentBag<string> problems = [];

    internal ContentSet(ContentBuilder builder, IEnumerable<PackedAsset> assets)
    {
        this.builder = builder;
        objects = [.. assets.DistinctBy(asset => asset.Writer).SelectMany(asset => asset.Writer.Objects.Select(item => new Found<object>(item, asset.Label)))];
        values = new(() => objects
            .SelectMany(found => StructsIn(found.Item).Select(value => new Found<object>(value, found.Asset)))
            .ToLookup(found => found.Item.GetType()));
    }

    internal IEnumerable<string> Problems => problems.Distinct().Order(StringComparer.Ordinal);

    /// <summary>Every asset, node, component or record of that type.</summary>
    public IEnumerable<Found<T>> All<T>() where T : class =>
        objects.Where(found => found.Item is T).Select(found => new Found<T>((T)found.Item, found.Asset));

    /// <summary>Every stored value of a struct type that holds a name or a reference, such as an id.</summary>
    public IEnumerable<Found<T>> Values<T>() =>
        values.Value.Where(group => group.Key.IsAssignableTo(typeof(T))).SelectMany(group => group)
            .Select(found => new Found<T>((T)found.Item, found.Asset));

    /// <summary>The asset or template root that was added under that name.</summary>
    public object? Find(string bundle, string name) => builder.Assets.GetValueOrDefault((bundle, name));

    public T? Table<T>() where T : class, IContentTable => builder.FindTable<T>();

    /// <summary>Fails the build.</summary>
    public void Fail(string asset, string problem) => problems.Add($"{asset}: {problem}");

    private static IEnumerable<object> StructsIn(object owner) =>
        ContentLayout.Of(owner.GetType()).Fields.Where(field => HoldsReferences(field.FieldType)).SelectMany(field => Flatten(field.GetValue(owner)));

    private static IEnumerable<object> Flatten(object? value) => value switch
    {
        null or string => [],
        ValueType => HoldsReferences(value.GetType()) ? StructsIn(value).Prepend(value) : [],
        _ when ContentLayout.Of(value.GetType()).IsMarked => [],
        Array array when !HoldsReferences(array.GetType().GetElementType()!) => [],
        IEnumerable items => items.Cast<object>().SelectMany(Flatten),
        _ => [],
    };

    private static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && ContentLayout.Of(type).Fields.Any(field => HoldsReferences(field.FieldType)));
}
