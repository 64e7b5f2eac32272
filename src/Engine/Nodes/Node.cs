namespace Duvo.Engine;

/// <summary>
/// A named place in a tree that carries components. A node made with <c>new</c> is dormant, which is what a template is;
/// <see cref="Create(string, Node?)"/> and <see cref="Instantiate(Node, Node?)"/> make live ones, whose components run.
/// </summary>
public class Node : Spatial, IDestructible
{
    [Stored]
    private readonly List<Node> children = [];
    [Stored]
    private readonly List<Component> components = [];
    private Scene? rootOf;
    private bool isBeingDestroyed;

    public Node()
    {
    }

    public Node(string name) => Name = name;

    [field: Stored]
    public string Name { get; set; } = "";

    [field: Stored]
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and rays choose by masks of these.</summary>
    [field: Stored]
    public int Layer { get; set; }

    [field: Stored]
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; } = true;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Scene? Scene => Root.rootOf;

    /// <summary>Unique among the live nodes of a host, and 0 on a template.</summary>
    public int InstanceId { get; private set; }

    public bool IsLive => InstanceId != 0;

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Moves whenever this node's tree changes in a way that a search of it sees: a node comes, goes, moves among its siblings or to
    /// another parent, is shown or hidden, or is destroyed; a component comes, goes, or is enabled or disabled; or a component says
    /// that it changed in a way that searches care about (a control that starts or stops taking clicks). Names, tags and poses do not
    /// move it. Whatever works something out from the tree every frame keeps the stamp it saw and looks again once it moved.
    /// </summary>
    public int TreeStamp { get; private set; }

    /// <summary>The place among the parent's children. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent.children.Remove(this))
            {
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.MarkTreeChanged();
                parent.OnChildrenChanged();
            }
        }
    }

    private protected sealed override Spatial? Above => Parent;

    private protected sealed override bool KeepsWorld => IsLive;

    /// <summary>Makes a live node. Without a parent it joins the active scene.</summary>
    public static Node Create(string name, Node? parent = null) => Create<Node>(name, parent);

    public static T Create<T>(string name, Node? parent = null) where T : Node, new() => BringToLife(new T { Name = name }, parent);

    /// <summary>Makes a live copy of a template or of a live node, with the original's name and local pose.</summary>
    public static Node Instantiate(Node original, Node? parent = null) => BringToLife(GraphCopier.CopyTree(original), parent);

    /// <summary>Instantiates the node that <paramref name="original"/> is on, and returns that component's copy.</summary>
    public static T Instantiate<T>(T original, Node? parent = null) where T : Component
    {
        var node = GraphCopier.CopyTree(original.Node);
        var copy = (T)node.components[original.Node.components.IndexOf(original)];
        BringToLife(node, parent);
        return copy;
    }

    /// <summary>Instantiates at a place in the world, which the copy's create hooks already see.</summary>
    public static Node Instantiate(Node original, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = GraphCopier.CopyTree(original);
        node.Attach(parent, isLive: true);
        node.Position = position;
        node.Rotation = rotation;
        node.Awaken();
        return node;
    }

    /// <summary>A dormant copy, for a template that differs a little from this one.</summary>
    public Node CopyTemplate() => GraphCopier.CopyTree(this);

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Attaches a component whose fields are already set; on a live, active node its create and enable hooks run now.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException($"{component} is already attached.");
        }

        component.Node = this;
        components.Add(component);
        MarkTreeChanged();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;

            // Searches that leave the hidden out look at each child's own flag, so this moves the stamp also under a hidden parent.
            MarkTreeChanged();
            RefreshActivity();
        }
    }

    public virtual void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || isBeingDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot be put below itself.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Attach(parent, IsLive);
        if (keepWorldPose)
        {
            var inherited = parent?.WorldScale ?? Vector3.One;
            Position = position;
            Rotation = rotation;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? LocalScale : scale / inherited;
        }

        RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Lets this node's whole tree survive scene changes.</summary>
    public void MakePersistent() => Root.MoveTo(Scenes.Persistent);

    /// <summary>Makes a live root node that outlives scenes.</summary>
    public static Node CreatePersistent(string name)
    {
        var node = Create(name);
        node.MakePersistent();
        return node;
    }

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy() => Host.Current.Lifecycle.DestroyLater(this);

    public void Destroy(float afterSeconds)
    {
        HostTasks.Start(DestroyLater());

        IEnumerator DestroyLater()
        {
            yield return Wait.Seconds(afterSeconds);
            Destroy();
        }
    }

    public void DestroyImmediate()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        Retire();
        Detach();
    }

    public override string ToString() => Path;

    /// <summary>Makes this parentless node one of the scene's roots.</summary>
    internal void MoveTo(Scene scene)
    {
        rootOf?.Remove(this);
        rootOf = scene;
        scene.Add(this);
    }

    internal void Remove(Component component)
    {
        if (components.Remove(component))
        {
            MarkTreeChanged();
        }
    }

    /// <summary>Moves the stamp of this node and of every node above it.</summary>
    public void MarkTreeChanged()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.TreeStamp++;
        }
    }

    /// <summary>Points children and components back at this node, after they were copied or read as plain lists.</summary>
    internal void LinkOwned()
    {
        foreach (var child in children)
        {
            if (child is not { Parent: null } || this.IsChildOf(child))
            {
                throw new InvalidDataException($"The children of '{Name}' do not form a tree.");
            }

            child.Parent = this;
        }

        foreach (var component in components)
        {
            if (component is not { Node: null })
            {
                throw new InvalidDataException($"'{Name}' lists a component that is not its own.");
            }

            component.Node = this;
        }
    }

    /// <summary>Brings dormant trees to life together: every create hook runs before any enable hook.</summary>
    internal static void Awaken(params ReadOnlySpan<Node> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.MarkLive(Host.Current.Lifecycle, affected);
        }

        RunHooks(affected);
    }

    /// <summary>Runs <see cref="Component.OnRectResized"/> on this node's running components.</summary>
    protected internal void NotifyRectResized()
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
            {
                components[i].Run(Hook.RectResized);
            }
        }
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child was added, removed or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="ActiveInHierarchy"/> changed, or the node came to life. The components' hooks have yet to run.</summary>
    protected virtual void OnActiveChanged() { }

    private protected sealed override void InvalidateChildren()
    {
        foreach (var child in children)
        {
            child.InvalidateWorld();
        }
    }

    private static T BringToLife<T>(T node, Node? parent) where T : Node
    {
        node.Attach(parent, isLive: true);
        node.Awaken();
        return node;
    }

    private static void RunHooks(List<Component> affected)
    {
        affected.ForEach(static component => component.Create());
        foreach (var component in affected)
        {
            component.Refresh();
            if (!component.Node.ActiveInHierarchy)
            {
                component.StopAllTasks();
            }
        }
    }

    private void Awaken() => Awaken(this);

    private void Attach(Node? parent, bool isLive)
    {
        if (parent is not null && (parent.IsLive != isLive || parent.IsDestroyed))
        {
            var reason = parent.IsDestroyed ? "which is destroyed" : "because only one of them is a template";
            throw new InvalidOperationException($"'{Path}' cannot be put under '{parent.Path}', {reason}.");
        }

        var scene = Scene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.MarkTreeChanged();
        if (parent is null && isLive)
        {
            MoveTo(scene ?? Scenes.Active);
        }

        InvalidateWorld();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    private void Detach()
    {
        rootOf?.Remove(this);
        rootOf = null;
        if (Parent is { } parent && parent.children.Remove(this))
        {
            parent.MarkTreeChanged();
            parent.OnChildrenChanged();
        }
    }

    private void MarkLive(Lifecycle lifecycle, List<Component> affected)
    {
        InstanceId = lifecycle.NextInstanceId();
        TreeStamp++;
        ActiveInHierarchy = ActiveSelf && (Parent?.ActiveInHierarchy ?? true);
        OnActiveChanged();
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.MarkLive(lifecycle, affected);
        }
    }

    private void RefreshActivity()
    {
        var affected = new List<Component>();
        MarkActivity(affected);
        RunHooks(affected);
    }

    private void MarkActivity(List<Component> affected)
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;

        // Only this node's own: whoever changed the flag above moved the stamps from there up, and each node below whose flag
        // follows comes through here.
        TreeStamp++;
        OnActiveChanged();
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.MarkActivity(affected);
        }
    }

    private void Retire()
    {
        isBeingDestroyed = true;
        foreach (var component in components.ToArray())
        {
            component.Retire();
        }

        // A destroy hook may rescue a child by giving it another parent.
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this && !child.isBeingDestroyed)
            {
                child.Retire();
            }
        }

        IsDestroyed = true;
        ActiveInHierarchy = false;
        TreeStamp++;
    }
}
