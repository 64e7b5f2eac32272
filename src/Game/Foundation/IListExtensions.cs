/*
 * Shuffles a list in place with a forward Fisher-Yates pass.
 */
namespace Duvo.Game.Foundation;

/// <summary>Operations on lists.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        // The last slot has no later partner, so lists of zero or one element stay untouched.
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
