using System.Runtime.InteropServices;

namespace Duvo.Engine;

/// <summary>
/// The components of one kind in a node's tree, in the order that <see cref="NodeSearch.GetAllInChildren{T}(Node, List{T}, bool)"/>
/// finds them, searched for again only when the tree's <see cref="Node.TreeStamp"/> has moved: what looks at the tree every frame
/// walks it only on the frames on which it changed.
/// </summary>
/// <param name="keep">
/// Leaves out those that it refuses. It may ask only what moves the stamp (whether a node shows, whether a control takes clicks),
/// as its answer is kept for as long as the stamp holds.
/// </param>
public sealed class TreeSearch<T>(bool includeInactive = false, Func<T, bool>? keep = null) where T : class
{
    private readonly List<T> found = [];
    private Node? searched;
    private int stamp;

    /// <summary>
    /// Searches <paramref name="root"/>, unless it is the tree that was searched last and it has not changed since. What it gives
    /// holds until the next search, and walking it leaves no garbage.
    /// </summary>
    public ReadOnlySpan<T> In(Node root)
    {
        if (root == searched && root.TreeStamp == stamp)
        {
            return CollectionsMarshal.AsSpan(found);
        }

        root.GetAllInChildren(found, includeInactive);
        if (keep is not null)
        {
            var kept = 0;
            for (var i = 0; i < found.Count; i++)
            {
                if (keep(found[i]))
                {
                    found[kept++] = found[i];
                }
            }

            found.RemoveRange(kept, found.Count - kept);
        }

        (searched, stamp) = (root, root.TreeStamp);
        return CollectionsMarshal.AsSpan(found);
    }
}
