/*
 * Checks the life of nodes: hook order, activation, errors in hooks, scenes, transforms and
 * separate hosts. Recorder components write each hook to a list kept by the current host, and
 * TakeHooks reads and empties it, so each assertion covers only what happened since the last one.
 * Templates are made with the Node constructor and run no hooks until they are instantiated.
 */
namespace Duvo.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly Sandbox game = new();

    /// <summary>
    /// Looked up afresh on each use, so it follows whichever host is current; a new Sandbox starts
    /// with an empty list.
    /// </summary>
    private static List<string> Hooks => Host.Local<List<string>>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hooks_run_in_order_over_a_tree_s_life()
    {
        var template = Recording("a");
        template.AddChild(Recording("b"));
        Assert.Empty(Hooks);

        var node = Node.Instantiate(template);
        Assert.Equal("a.create b.create a.enable b.enable", TakeHooks());

        // Destruction is deferred: the node still starts and updates in the next frame, then goes
        // before a second update, which is why two steps record only one.
        node.Destroy();
        Assert.True(node.IsAlive());
        game.Step(2);

        Assert.Equal("a.start b.start a.update b.update a.disable a.destroy b.disable b.destroy", TakeHooks());
        Assert.False(node.Children[0].Get<IDestructible>().IsAlive());
        Assert.Equal("a", node.Name);
    }

    [Fact]
    public void A_node_that_starts_inactive_is_created_when_it_is_first_shown()
    {
        var template = Recording("a");
        template.SetActive(false);
        var node = Node.Instantiate(template);
        game.Step();
        Assert.Empty(Hooks);

        node.SetActive(true);
        // Moving under an active parent fires nothing. Hiding that parent disables the node, and
        // leaving it enables the node again without a second create.
        node.SetParent(Node.Create("Hidden"));
        node.Parent!.SetActive(false);
        node.SetParent(null);

        Assert.Equal("a.create a.enable a.disable a.enable", TakeHooks());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        game.AllowError("boom");
        // Made before the recorder, so its Update throws first and the recorder's update shows
        // that the frame carried on.
        Node.Create("bad").Add<Thrower>();
        Node.Instantiate(Recording("a"));

        game.Step();

        Assert.True(game.HasLogged("boom"));
        Assert.Contains("a.update", Hooks);
    }

    [Fact]
    public void A_single_scene_replaces_all_but_the_persistent_and_takes_in_new_nodes()
    {
        var doomed = Node.Create("Doomed");
        var kept = Node.Create("Kept");
        kept.MakePersistent();

        var scene = Scenes.Load(new SceneAsset { Name = "Map", Roots = [Recording("a")] }, SceneLoadMode.Single);
        // An additive load does not become the scene that new nodes join: the joiner still goes to
        // Map and dies when Map is unloaded.
        Scenes.Load(new SceneAsset { Name = "Extra" }, SceneLoadMode.Additive);
        var joiner = Node.Create("Joiner");

        Assert.Equal("a.create a.enable", TakeHooks());
        // The single load kills the old node at once, with no frame stepped.
        Assert.Equal((false, true), (doomed.IsAlive(), kept.IsAlive()));
        Scenes.Unload(scene);
        Assert.False(joiner.IsAlive());
    }

    [Fact]
    public void Space_is_left_handed_and_reparenting_can_keep_the_world_pose()
    {
        var parent = Node.Create("Parent");
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 0, 0), new(0, 90, 0), new(2));
        var child = Node.Create("Child", parent);
        child.LocalPosition = Vector3.UnitZ;
        Near(Vector3.UnitX, parent.Forward);
        // The child's local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0, 0),
        // then moved by the parent's (1, 0, 0).
        Near(new(3, 0, 0), child.Position);

        parent.Position = Vector3.Zero;
        child.SetParent(null);

        // With no parent, local values equal world ones, so the child takes over the parent's
        // scale of 2 and turn of 90 degrees.
        Near(new(2, 0, 0), child.LocalPosition);
        Near(new(2), child.LocalScale);
        Near(new(0, 90, 0), child.LocalEulerAngles);
        Near(new(30, 200, 40), Rotations.ToEuler(Rotations.Euler(30, 200, 40)));
        Near(Vector3.Normalize(new(1, 2, -3)), Vector3.Transform(Vector3.UnitZ, Rotations.Look(new(1, 2, -3))));
    }

    [Fact]
    public void Two_hosts_keep_their_own_state()
    {
        Node.Create("Mine");
        using (new Sandbox())
        {
            Assert.Null(Scenes.FindNode("Mine"));
        }

        // The inner Sandbox took the focus when it was made, so this host is focused again before
        // the lookup.
        game.Focus();
        Assert.NotNull(Scenes.FindNode("Mine"));
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

    private static Node Recording(string name) => new Node(name).Add<Recorder>().Node;

    private static string TakeHooks()
    {
        var hooks = string.Join(' ', Hooks);
        Hooks.Clear();
        return hooks;
    }

    private sealed class Recorder : Component
    {
        protected override void OnCreate() => Record("create");

        protected override void OnEnable() => Record("enable");

        protected override void OnStart() => Record("start");

        protected override void Update() => Record("update");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        private void Record(string hook) => Hooks.Add($"{Node.Name}.{hook}");
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
