namespace Duvo.Game.Foundation;

/// <summary>Compact text forms of values and collections.</summary>
public static class StringUtil
{
    public static string ArrayToString<T>(T[]? array) => ListToString(array);

    public static string ListToString<T>(IReadOnlyList<T>? list) => list is null ? "null" : $"[{string.Join(", ", list)}]";

    public static string DictionaryToString<TKey, TValue>(IDictionary<TKey, TValue> dictionary) =>
        string.Join("; ", dictionary.Select(pair => $"{pair.Key} = {pair.Value}"));
}
