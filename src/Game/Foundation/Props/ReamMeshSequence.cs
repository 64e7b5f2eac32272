namespace Duvo.Game.Foundation.Props;

/// <summary>A flip-book of meshes on this node's renderer. The curve maps time to a place in the sequence, from 0 to 1.</summary>
public sealed class ReamMeshSequence : Component
{
    public Mesh[] MeshSequence { get; init; } = [];

    public Curve Curve { get; init; } = Curve.Between(0, 1);

    public float Speed { get; init; } = 1;

    private MeshRenderer Mf => field ??= Node.Require<MeshRenderer>();

    protected override void Update()
    {
        var index = (int)(Curve.Evaluate(Speed * Time.Now) * MeshSequence.Length);
        Mf.mesh = MeshSequence[Math.Clamp(index, 0, MeshSequence.Length - 1)];
    }
}
