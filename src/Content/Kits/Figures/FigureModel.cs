namespace Duvo.Content.Kits.Figures;

/// <summary>One description of a figure, from which come its template at three levels of detail and its pictures.</summary>
public sealed class FigureModel(string name, Rig rig, Action<FigureKit> describe)
{
    /// <summary>The node that holds the <see cref="FigureRenderer"/>.</summary>
    public const string ModelNode = "Model";

    /// <summary>The node that holds the <see cref="FigurePosture"/>.</summary>
    public const string PostureNode = "Posture";

    /// <summary>The node that projectiles leave from.</summary>
    public const string MuzzleNode = "Muzzle";

    /// <summary>The node above the head.</summary>
    public const string CrownNode = "Crown";

    private readonly Lazy<Mesh[]> meshes = new(() =>
    [
        Finish(new(rig.Detail), describe), Finish(new(rig.Detail / 2), describe), Finish(new(6, outlinedOnly: true), describe),
    ]);

    public string Name => name;

    public Rig Rig => rig;

    /// <summary>A new template that faces +z, with an animator on its root.</summary>
    public Node Template(StateMachine? machine = null)
    {
        var root = new Node(name);
        root.Add(new Animator { Machine = machine ?? Moves.Machine([]) });
        var posture = root.AddChild(new Node(PostureNode) { LocalPosition = new(0, .03f, 0) });
        posture.Add<FigurePosture>();
        posture.AddChild(Model());
        posture.AddChild(new Node(CrownNode) { LocalPosition = new(0, rig.Height, 0) });
        return root;
    }

    /// <summary>Head and shoulders, turned some degrees toward the picture's right.</summary>
    public FigurePicture Portrait(float turn = 14, float size = 256) =>
        new() { Template = Still(), Focus = rig.Face, Span = rig.FaceSpan, Turn = turn, Size = new(size) };

    /// <summary>The whole figure, in a picture of any shape.</summary>
    public FigurePicture FullLength(float turn = 20, float width = 320, float height = 400)
    {
        const float Pitch = 12;
        var view = Rotations.Euler(Pitch, 180 + turn, 0);
        var seen = Array.ConvertAll(meshes.Value[1].Vertices, vertex => Vector3.Transform(vertex.Position, Quaternion.Inverse(view)));
        var (low, high) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        var span = 1.15f * MathF.Max(high.Y - low.Y, (high.X - low.X) * height / width);

        // However wide the figure is, its feet are at the same height of the picture, so that a screen can stand it on something.
        var focus = Vector3.Transform(((low + high) / 2) with { Y = low.Y + span / 2.3f }, view);
        return new() { Template = Still(), Focus = focus, Span = span, Pitch = Pitch, Turn = turn, Size = new(width, height) };
    }

    private static Mesh Finish(FigureKit kit, Action<FigureKit> describe)
    {
        describe(kit);
        return kit.ToMesh();
    }

    private Node Still() => new Node(name).Add(new MeshRenderer { mesh = meshes.Value[0], materials = [Materials.Figure] }).Node;

    private Node Model()
    {
        var model = new Node(ModelNode);
        var all = Enum.GetValues<EJoint>();
        var joints = new Node[all.Length];
        foreach (var joint in all)
        {
            var parent = Rig.ParentOf(joint);
            var node = new Node(joint.ToString()) { LocalPosition = rig.PivotOf(joint) - rig.PivotOf(parent ?? EJoint.Body) };
            joints[(int)joint] = (parent is { } above ? joints[(int)above] : model).AddChild(node);
        }

        joints[(int)rig.MuzzleJoint].AddChild(new Node(MuzzleNode) { LocalPosition = rig.Muzzle - rig.PivotOf(rig.MuzzleJoint) });
        return model.Add(new FigureRenderer
        {
            closeUp = meshes.Value[0],
            mesh = meshes.Value[1],
            shadow = meshes.Value[2],
            materials = [Materials.Figure],
            castsShadow = true,
            joints = joints,
            pivots = Array.ConvertAll(all, rig.PivotOf),
        }).Node;
    }
}
