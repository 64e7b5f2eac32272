namespace Duvo.Game.Foundation;

/// <summary>Turns its node about an axis of its own, and can make it ride a wave that travels along z.</summary>
public sealed class SelfRotate : Component
{
    private const float WaveLeadPerUnit = 0.05f;

    /// <summary>In degrees a second.</summary>
    public float Speed { get; init; }

    public Vector3 VectorRot { get; init; } = Vector3.UnitY;

    public bool UseWave { get; init; }

    public float SinFreq { get; init; }

    public float SinAmp { get; init; }

    private float OriginalHeight { get; set; }

    protected override void OnStart() => OriginalHeight = Node.LocalPosition.Y;

    protected override void Update()
    {
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.AngleAxis(Speed * Time.DeltaTime, VectorRot));
        if (UseWave)
        {
            var wave = MathF.Sin(SinFreq * (Time.Now + Node.Position.Z * WaveLeadPerUnit)) * SinAmp;
            Node.LocalPosition = Node.LocalPosition with { Y = OriginalHeight + wave };
        }
    }
}
