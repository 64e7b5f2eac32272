namespace Duvo.Engine;

/// <summary>Finds nodes and components. Searches go depth first and start with the node itself.</summary>
public static class NodeSearch
{
    public static T? Get<T>(this Node node) where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public static T Require<T>(this Node node) where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"'{node.Path}' has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    public static List<T> GetAll<T>(this Node node) where T : class => [.. node.Components.OfType<T>()];

    public static T? GetInParent<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.GetInParent<T>();

    public static T? GetInChildren<T>(this Node node, bool includeInactive = false) where T : class
    {
        var match = node.Get<T>();
        for (var i = 0; match is null && i < node.Children.Count; i++)
        {
            if (includeInactive || node.Children[i].ActiveSelf)
            {
                match = node.Children[i].GetInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    public static List<T> GetAllInChildren<T>(this Node node, bool includeInactive = false) where T : class =>
        [.. node.Tree(includeInactive).SelectMany(each => each.Components.OfType<T>())];

    /// <summary>
    /// Like <see cref="GetAllInChildren{T}"/>, into a list the caller keeps: what runs every frame gathers its parts without garbage.
    /// The list is emptied first.
    /// </summary>
    public static void GetAllInChildren<T>(this Node node, List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        Gather(node, into, includeInactive);

        static void Gather(Node each, List<T> into, bool includeInactive)
        {
            var components = each.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T match)
                {
                    into.Add(match);
                }
            }

            for (var i = 0; i < each.Children.Count; i++)
            {
                if (includeInactive || each.Children[i].ActiveSelf)
                {
                    Gather(each.Children[i], into, includeInactive);
                }
            }
        }
    }

    /// <summary>This node and all below it. Leaving out the inactive skips their branches, but never the node itself.</summary>
    public static List<Node> Tree(this Node node, bool includeInactive = true)
    {
        var found = new List<Node>();
        Visit(node);
        return found;

        void Visit(Node each)
        {
            found.Add(each);
            for (var i = 0; i < each.Children.Count; i++)
            {
                if (includeInactive || each.Children[i].ActiveSelf)
                {
                    Visit(each.Children[i]);
                }
            }
        }
    }

    /// <summary>Follows child names separated by '/'. The empty path is the node itself.</summary>
    public static Node? Find(this Node node, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate((Node?)node, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));

    /// <summary>The first node of that name at any depth, active or not.</summary>
    public static Node? FindDeep(this Node node, string name)
    {
        var match = node.Name == name ? node : null;
        for (var i = 0; match is null && i < node.Children.Count; i++)
        {
            match = node.Children[i].FindDeep(name);
        }

        return match;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public static bool IsChildOf(this Node node, Node ancestor) => node == ancestor || (node.Parent?.IsChildOf(ancestor) ?? false);
}
