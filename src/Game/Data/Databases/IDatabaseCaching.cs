using System.Diagnostics.CodeAnalysis;

namespace Duvo.Game.Data.Databases;

/// <summary>Look-ups by id into one loaded database.</summary>
public interface IDatabaseCaching<in TKey, TValue>
{
    /// <exception cref="KeyNotFoundException">The database lacks the id.</exception>
    TValue this[TKey key] { get; }

    bool Contains(TKey key);

    bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value);
}
