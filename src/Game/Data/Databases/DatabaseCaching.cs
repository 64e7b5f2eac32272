using System.Diagnostics.CodeAnalysis;

namespace Duvo.Game.Data.Databases;

/// <summary>Indexes a database by id; a repeated id is an error.</summary>
public class DatabaseCaching<TKey, TValue>(IDatabase<TKey, TValue> database) : IDatabaseCaching<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> source = database.Entries.ToDictionary(entry => entry.Id, entry => entry.Value);

    public TValue this[TKey key] => source[key];

    /// <summary>The values in authored order.</summary>
    protected IEnumerable<TValue> Values => database.Entries.Select(entry => entry.Value);

    public bool Contains(TKey key) => source.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => source.TryGetValue(key, out value);
}
