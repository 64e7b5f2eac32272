/*
 * Formats a sequence or dictionary as one bracketed line, where a null collection gives [null] and
 * an empty one gives [].
 */
namespace Duvo.Game.Foundation;

/// <summary>Writes collections for log lines.</summary>
public static class EnumerableExtension
{
    /// <summary>
    /// Doubled braces print as single ones, so 1 and 2 give [{ 1}, { 2}].
    /// </summary>
    public static string Log<T>(this IEnumerable<T>? source) => Bracket(source?.Select(element => $"{{ {element}}}"));

    public static string Log<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary) =>
        Bracket(dictionary?.Select(pair => $"{pair.Key}:{pair.Value}"));

    private static string Bracket(IEnumerable<string>? texts) => texts is null ? "[null]" : $"[{string.Join(", ", texts)}]";
}
