namespace Duvo.Contracts.Ids;

/// <summary>
/// What every id holds: a number, and the name it was hashed from when that is known. Only the number counts for equality.
/// Names and numbers convert to it, so an id is made as <c>new SpellId("Fireball")</c> or <c>new EntityId(7)</c>.
/// </summary>
public readonly record struct NameKey
{
    public NameKey(int id) => Id = id;

    /// <summary>A missing name gives the number 0; an empty one is hashed like any other.</summary>
    public NameKey(string? name)
    {
        Id = name is null ? 0 : NameHash.Of(name);
        Name = name;
    }

    public int Id { get; init; }
    public string? Name { get; init; }

    public static implicit operator NameKey(int id) => new(id);

    public static implicit operator NameKey(string? name) => new(name);

    public bool Equals(NameKey other) => Id == other.Id;

    public override int GetHashCode() => Id;

    public override string ToString() => string.IsNullOrEmpty(Name) ? Id.ToString() : Name;
}
