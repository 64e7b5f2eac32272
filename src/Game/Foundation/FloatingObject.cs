/*
 * Records the target's position at start, then each frame turns the target and places it on a sine
 * wave around that point.
 */
namespace Duvo.Game.Foundation;

/// <summary>Makes a node spin and bob around where it started.</summary>
public sealed class FloatingObject : Component
{
    private const float BobSpeed = 1.5f;
    private const float BobHeight = 0.1f;

    public float rotationSpeedX;
    public float rotationSpeedY;
    public float rotationSpeedZ;
    public Node target = null!;
    public Vector3 posAdjust;

    private Vector3 basePosition;
    private float sinIncrement;

    protected override void OnStart() => basePosition = target.Position;

    protected override void Update()
    {
        target.Rotate(new Vector3(rotationSpeedX, rotationSpeedY, rotationSpeedZ) * Time.DeltaTime);
        // Advances 1.5 radians a second, so one full bob takes about 4.2 seconds.
        sinIncrement += Time.DeltaTime * BobSpeed;
        var floatOffset = Vector3.UnitY * (MathF.Sin(sinIncrement) * BobHeight);
        // Computed from the start point, not the current one, so offsets never pile up and
        // posAdjust may change at any time.
        target.Position = basePosition + floatOffset + posAdjust;
    }
}
