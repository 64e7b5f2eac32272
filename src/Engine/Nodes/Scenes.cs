/*
 * Keeps each host's loaded scenes, the active one among them, and a persistent scene held outside
 * that list, which unloading therefore passes over. Loading copies the asset's templates, makes
 * the copies roots of a new scene and then awakens them together. Searches walk the roots of all
 * these scenes, persistent ones first.
 */
namespace Duvo.Engine;

/// <summary>The current host's scenes, and searches over everything alive in them.</summary>
public static class Scenes
{
    /// <summary>The scene that parentless new nodes join.</summary>
    public static Scene Active
    {
        get => Current.Active;
        set => Current.Active = value.IsLoaded ? value : throw new ArgumentException($"Scene '{value.Name}' is not loaded.");
    }

    public static IReadOnlyList<Scene> Loaded => Current.Loaded;

    /// <summary>The roots of every scene, persistent ones first.</summary>
    public static IEnumerable<Node> Roots => Current.Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    internal static Scene Persistent => Current.Persistent;

    private static State Current => Host.Local<State>();

    /// <summary>The most recently loaded scene of that name.</summary>
    public static Scene? Named(string name) => Current.Loaded.FindLast(scene => scene.Name == name);

    /// <summary>Loads at once: the scene's create and enable hooks have run when this returns.</summary>
    public static Scene Load(SceneAsset asset, SceneLoadMode mode)
    {
        var state = Current;
        var scene = new Scene(asset.Name);
        var replaced = mode == SceneLoadMode.Single ? state.Loaded.ToArray() : [];
        // Added before the old scenes go, so the list never runs empty and the active role passes
        // along: with A (active) and B replaced by C, unloading A activates B, and unloading B
        // activates C.
        state.Loaded.Add(scene);
        foreach (var old in replaced)
        {
            Unload(old);
        }

        var roots = GraphCopier.CopyTrees(asset.Roots);
        foreach (var root in roots)
        {
            // All roots join the scene before any hook runs, so a create hook already finds its
            // own scene and the other roots.
            root.MoveTo(scene);
        }

        Node.Awaken(roots);
        return scene;
    }

    /// <summary>Loads in the next frame.</summary>
    public static TaskHandle LoadAsync(SceneAsset asset, SceneLoadMode mode) => HostTasks.Start(NextFrame(() => Load(asset, mode)));

    public static void Unload(Scene scene)
    {
        var state = Current;
        if (!state.Loaded.Remove(scene))
        {
            return;
        }

        scene.IsLoaded = false;
        // At least one scene stays loaded, as the fallback below takes the first.
        if (state.Loaded.Count == 0)
        {
            state.Loaded.Add(new Scene(""));
        }

        if (state.Active == scene)
        {
            state.Active = state.Loaded[0];
        }

        // Runs after the active scene has been switched, so parentless nodes made by destroy hooks
        // join a loaded scene. The array is needed because destroying a root removes it from the
        // list.
        foreach (var root in scene.Roots.ToArray())
        {
            // A destroy hook of an earlier root may have moved this one elsewhere or destroyed it
            // already.
            if (root.Scene == scene)
            {
                root.DestroyImmediate();
            }
        }
    }

    /// <summary>Unloads in the next frame.</summary>
    public static TaskHandle UnloadAsync(Scene scene) => HostTasks.Start(NextFrame(() => Unload(scene)));

    /// <summary>Every live node, depth first.</summary>
    public static IEnumerable<Node> AllNodes(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.Tree(includeInactive));

    /// <summary>
    /// Skips hidden branches; the first match in root order wins.
    /// </summary>
    public static Node? FindNode(string name) => AllNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindWithTag(string tag) => AllNodes().FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllNodes(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    private sealed class State
    {
        /// <summary>
        /// Property initializers run before this body, so the list starts with the very scene that
        /// is active.
        /// </summary>
        public State() => Loaded = [Active];

        public Scene Persistent { get; } = new("Persistent");

        public Scene Active { get; set; } = new("");

        public List<Scene> Loaded { get; }
    }
}
