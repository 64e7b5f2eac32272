namespace Duvo.Game.Presentation.Cameras;

/// <summary>Glides the view to a point in real time. Arguments: the point, and whether to jump instead.</summary>
public sealed class FocusPositionContext : BaseCameraContext
{
    public float travelTime;
    public Curve curve = null!;

    private Node follow = null!;
    private Vector3 position;
    private bool instant;

    /// <summary>Where the glide takes the view.</summary>
    public Vector3 Destination => position;

    public override void Init(object?[] args) => (position, instant, follow) = ((Vector3)args[0]!, (bool)args[1]!, MainCameraFollow);

    protected override IEnumerator Execute_Internal()
    {
        var (start, startTime) = (follow.Position, Time.RealTime);
        follow.Position = instant ? position : start;
        for (var t = 0f; !instant && t < 1;)
        {
            t = Math.Min((Time.RealTime - startTime) / travelTime, 1);
            var placed = follow.Position = Maths.Lerp(start, position, curve.Evaluate(t));
            yield return null;

            // The player's pan, or anything else that put the view elsewhere, has taken the camera: pulling against it would make
            // the view judder.
            if (Vector3.DistanceSquared(follow.Position, placed) > 1e-8f)
            {
                SendComplete(wasCanceled: true);
                yield break;
            }
        }

        SendComplete(wasCanceled: false);
    }
}
