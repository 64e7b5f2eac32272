namespace Duvo.Engine;

/// <summary>Live trees that are unloaded together.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>In game time.</summary>
    public float LoadedAt { get; } = Time.Now;

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<Node> Roots => roots;

    internal void Add(Node root) => roots.Add(root);

    internal void Remove(Node root) => roots.Remove(root);
}

/// <summary>A scene as it is stored: templates that are instantiated together and may refer to each other.</summary>
public sealed class SceneAsset : Asset, IUnchanging
{
    public List<Node> Roots { get; init; } = [];
}

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,
    Additive,
}
