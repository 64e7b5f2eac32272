namespace Duvo.Game.Data.Databases;

/// <summary>An authored table of definitions.</summary>
public interface IDatabase<out TKey, out TValue>
{
    IReadOnlyList<IDatabaseEntry<TKey, TValue>> Entries { get; }
}

/// <summary>One row of an <see cref="IDatabase{TKey, TValue}"/>.</summary>
public interface IDatabaseEntry<out TKey, out TValue>
{
    TKey Id { get; }
    TValue Value { get; }
}
