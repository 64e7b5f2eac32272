/*
 * Lays a bolt flat on the ground at its start, turns it towards its end and stretches it until it
 * spans the distance. SpawnOnTarget places it and starts MoveToDestination, which raises
 * OnDestinationReached at full length and then runs on for another second.
 */
namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>Stretches a bolt, modelled one unit long, along the ground from one point to another.</summary>
public sealed class ChainBolt : Component
{
    private const float GrowSeconds = 0.25f;

    public event Action<ChainBolt>? OnDestinationReached;

    public void SpawnOnTarget(Vector3 startPos, Vector3 endPos)
    {
        var (from, to) = (startPos with { Y = 0 }, endPos with { Y = 0 });
        Node.Position = from;
        Node.LookAt(to);
        StartTask(MoveToDestination(from, to));
    }

    public IEnumerator MoveToDestination(Vector3 from, Vector3 to)
    {
        var distance = Vector3.Distance(from, to);
        for (var progress = 0f; progress < 1;)
        {
            progress = Math.Min(progress + Time.DeltaTime / GrowSeconds, 1);
            // For a distance of 8, half of the grow time gives a length of 4; the cap on progress
            // makes the last step exactly 8.
            Node.LocalScale = new Vector3(1, 1, distance * progress);
            yield return null;
        }

        OnDestinationReached?.Invoke(this);
        yield return Wait.Seconds(1);
    }
}
