namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>A marker that rises and fades for one beat, and stays hidden for the next.</summary>
public sealed class PulseSelectedFx : Component
{
    public float maxHeight = 1;
    public float speed = 1;

    private MeshRenderer renderer = null!;
    private Vector3 start;
    private Color startColor;
    private float currentTime;

    protected override void OnStart()
    {
        renderer = Node.Get<MeshRenderer>()!;
        startColor = renderer.color;

        // Local, so that the pulse stays with a marker that is moved to another tile.
        start = Node.LocalPosition;
    }

    protected override void Update()
    {
        currentTime += Time.DeltaTime * speed;
        if (currentTime > 2)
        {
            currentTime = 0;
        }

        Node.LocalPosition = start + Vector3.UnitY * maxHeight * Math.Min(currentTime, 1);
        renderer.color = startColor with { A = startColor.A * Math.Max(0.9f - currentTime, 0) };
    }
}
