namespace Duvo.Game.Foundation;

/// <summary>Spins a node, its own by default, by so many degrees a second about each of its axes.</summary>
public sealed class AutoRotation : Component
{
    public float speedX;
    public float speedY;
    public float speedZ;
    public Node? target;

    protected override void Update() => (target ?? Node).Rotate(new Vector3(speedX, speedY, speedZ) * Time.DeltaTime);
}
