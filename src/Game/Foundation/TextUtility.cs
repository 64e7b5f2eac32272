/*
 * Swaps only the last match of one text inside another, and returns the source itself when nothing
 * matches.
 */
namespace Duvo.Game.Foundation;

/// <summary>Operations on texts.</summary>
public static class TextUtility
{
    public static string ReplaceLastOccurrence(string source, string textToReplace, string replacement)
    {
        var place = source.LastIndexOf(textToReplace, StringComparison.InvariantCulture);
        return place < 0 ? source : source.Remove(place, textToReplace.Length).Insert(place, replacement);
    }
}
