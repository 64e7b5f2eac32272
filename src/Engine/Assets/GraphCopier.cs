/*
 * Copies a graph of content in two stages. Include creates an empty copy of an object and records
 * the pair; Fill then walks the recorded originals and copies their fields, including further
 * marked records as it meets them. Finish runs last, when every copy has its fields. Since a copy
 * is recorded before it is filled, cycles end and shared references lead to one copy.
 */
namespace Duvo.Engine;

/// <summary>
/// Copies content. References within what is copied lead to the copies; assets, and nodes and components outside it, stay shared.
/// </summary>
internal sealed class GraphCopier
{
    /// <summary>
    /// Compares by reference, because two records with equal contents are still separate objects
    /// and need a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> originals = [];

    public static Node CopyTree(Node root) => CopyTrees([root])[0];

    public static Node[] CopyTrees(IReadOnlyList<Node> roots)
    {
        var copier = new GraphCopier();
        // Every node and component of all the trees is included before any field is filled, so a
        // reference to a later node, or into another of the trees, already finds its copy.
        foreach (var node in roots.SelectMany(root => root.Tree()))
        {
            copier.Include(node);
            foreach (var component in node.Components)
            {
                copier.Include(component);
            }
        }

        copier.Fill();
        return [.. roots.Select(root => (Node)copier.copies[root])];
    }

    /// <summary>Copies an asset or a record.</summary>
    public static T CopyData<T>(T data) where T : class
    {
        var copier = new GraphCopier();
        // Included directly, because Copy would hand an asset back as shared. Only assets that it
        // refers to stay shared.
        var copy = copier.Include(data);
        copier.Fill();
        return (T)copy;
    }

    /// <summary>The last step for objects whose fields were just set, whether by copying or by reading a bundle.</summary>
    public static void Finish(IReadOnlyList<object> objects)
    {
        // All nodes are linked before the first OnLoaded hook runs.
        for (var i = 0; i < objects.Count; i++)
        {
            (objects[i] as Node)?.LinkOwned();
        }

        // Parts are listed after their owners, and an owner's hook may rely on them.
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            (objects[i] as IAfterLoad)?.OnLoaded();
        }
    }

    private object Include(object original)
    {
        originals.Add(original);
        return copies[original] = ContentLayout.Of(original.GetType()).CreateInstance();
    }

    private void Fill()
    {
        // Goes by index because CopyFields can append to the list while it runs; foreach would
        // throw. The appended records are filled in later rounds.
        for (var i = 0; i < originals.Count; i++)
        {
            CopyFields(originals[i], copies[originals[i]]);
        }

        Finish(originals.ConvertAll(original => copies[original]));
    }

    private object CopyFields(object from, object to)
    {
        var layout = ContentLayout.Of(from.GetType());
        var (plain, others) = layout.Copying;
        // Null when there are no plain fields or no dynamic code is supported; the indices in
        // others then cover all the fields.
        plain?.Invoke(from, to);
        var (getters, setters) = (layout.Getters, layout.Setters);
        foreach (var i in others)
        {
            setters[i](to, Copy(getters[i](from)));
        }

        return to;
    }

    private object? Copy(object? value)
    {
        if (value is null || ContentLayout.Of(value.GetType()) is not { IsPlain: false } layout)
        {
            return value;
        }

        // The order matters. Recorded copies come first, so nodes inside the graph are redirected
        // and only those outside stay shared. Assets must precede the IsMarked case, since they
        // inherit the content mark and would be copied. Whatever matches no case is shared.
        return value switch
        {
            ValueType => CopyFields(value, layout.CreateInstance()),
            _ when copies.TryGetValue(value, out var copy) => copy,
            Asset or Node or Component => value,
            _ when layout.IsMarked => Include(value),
            Array array => CopyArray(array),
            IDictionary map when IsMutableCollection(map) => CopyMap(map),
            IList list when IsMutableCollection(list) => CopyList(list),
            _ => value,
        };
    }

    /// <summary>
    /// Accepts collections from the namespace of List, such as Dictionary. Immutable ones live in
    /// another namespace and stay shared.
    /// </summary>
    private static bool IsMutableCollection(object collection) => collection.GetType().Namespace == typeof(List<>).Namespace;

    private Array CopyArray(Array array)
    {
        // The clone is enough for plain elements; others still point at the originals and are
        // replaced one by one.
        var copy = (Array)array.Clone();
        if (!ContentLayout.Of(array.GetType().GetElementType()!).IsPlain)
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(Copy(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
        {
            copy.Add(Copy(item));
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
        {
            // Keys are copied as well, so a map keyed by nodes of the tree ends up keyed by their
            // copies.
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        }

        return copy;
    }
}
