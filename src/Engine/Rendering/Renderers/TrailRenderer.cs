namespace Duvo.Engine.Rendering;

/// <summary>A ribbon along the way that its node has lately come. It starts at the node.</summary>
public sealed class TrailRenderer : LineRenderer
{
    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float time = .25f;

    private readonly List<float> ages = [];

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
        ages.Clear();
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < ages.Count; i++)
        {
            ages[i] += Time.DeltaTime;
        }

        while (ages.Count > 0 && ages[^1] > time)
        {
            ages.RemoveAt(ages.Count - 1);
            points.RemoveAt(points.Count - 1);
        }

        if (points.Count > 0 && Vector3.DistanceSquared(points[0], Node.Position) < .0004f)
        {
            return;
        }

        points.Insert(0, Node.Position);
        ages.Insert(0, 0);
    }
}
