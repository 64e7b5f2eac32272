/*
 * Works in rounds: each takes the nodes whose dependencies were all resolved in earlier rounds,
 * and Pack splits that layer into batches by weight. Batches are returned in the order in which
 * they must run.
 */
namespace Duvo.Game.App.Modules;

/// <summary>Orders nodes into batches: each node comes after its dependencies, and no batch weighs 1 unless it is a single node.</summary>
public static class DepedencyResolver
{
    public static IReadOnlyList<T[]> Resolve<T>(IEnumerable<T> nodes) where T : IDependencyNode
    {
        var unresolved = nodes.ToList();
        var resolved = new HashSet<string>();
        var batches = new List<T[]>();
        while (unresolved.Count > 0)
        {
            // A node without dependencies qualifies in the first round, since any set contains the
            // empty one.
            var layer = unresolved.FindAll(node => resolved.IsSupersetOf(node.Depedencies));
            // No progress means a cycle, or a dependency on an id that is not among the nodes.
            if (layer.Count == 0)
            {
                var ids = string.Join(", ", unresolved.Select(node => node.Id));
                throw new InvalidOperationException($"Circular depedency in one of these nodes: {ids}");
            }

            resolved.UnionWith(layer.Select(node => node.Id));
            unresolved.RemoveAll(node => resolved.Contains(node.Id));
            batches.AddRange(Pack(layer));
        }

        batches.ForEach(batch => Log.Info("batch: " + batch.Select(node => node.GetType().FullName).Log()));
        return batches;
    }

    private static IEnumerable<T[]> Pack<T>(List<T> layer) where T : IDependencyNode
    {
        var batches = new List<List<T>>();
        // Heaviest first, each into the first batch with room: 0.6, 0.5 and 0.3 become [0.6, 0.3]
        // and [0.5], because 0.6 + 0.5 is not below 1.
        foreach (var node in layer.OrderByDescending(node => node.Weight))
        {
            if (batches.Find(batch => batch.Sum(member => member.Weight) + node.Weight < 1) is { } roomy)
            {
                roomy.Add(node);
            }
            else
            {
                batches.Add([node]);
            }
        }

        return batches.Select(batch => batch.ToArray());
    }
}
