namespace Duvo.Game.App;

/// <summary>Names a save slot. Its text is the slot's folder name.</summary>
public readonly record struct SaveId(string Id)
{
    public static readonly SaveId Invalid = new("");

    private readonly int hash = NameHash.Of(Id);

    public bool IsValid => this != Invalid;

    public bool Equals(SaveId other) => hash == other.hash;

    public override int GetHashCode() => hash;

    public override string ToString() => string.IsNullOrEmpty(Id) ? hash.ToString() : Id;
}
