namespace Duvo.Engine.Rendering;

/// <summary>Draws an arena's ground and sea, lights all else that the camera sees, and takes it from day to night.</summary>
public sealed class ArenaRenderer : Renderer
{
    public ArenaGround ground = null!;

    /// <summary>Seconds from full day to full night.</summary>
    public float duskTime = 1.2f;

    /// <summary>Scenery that sinks away at dusk.</summary>
    public Node[] byDay = [];

    /// <summary>Scenery that sinks away at dawn.</summary>
    public Node[] byNight = [];

    /// <summary>From 0 by day to 1 at night.</summary>
    public float Night { get; private set; }

    public override void Draw(DrawList list) => list.Arena = this;

    protected override void OnStart() => Show(Lighting.GlobalFloat(Lighting.DayNight));

    protected override void Update()
    {
        var goal = Lighting.GlobalFloat(Lighting.DayNight);
        if (goal != Night)
        {
            Show(Maths.MoveTowards(Night, goal, Time.DeltaTime / duskTime));
        }
    }

    private static void Grow(Node[] nodes, float scale)
    {
        foreach (var node in nodes)
        {
            node.SetActive(scale > 0);
            node.LocalScale = new Vector3(MathF.Max(scale, .01f));
        }
    }

    private void Show(float night)
    {
        Night = night;
        Grow(byDay, 1 - 2 * night);
        Grow(byNight, 2 * night - 1);
    }
}
