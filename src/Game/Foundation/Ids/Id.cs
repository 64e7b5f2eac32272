namespace Duvo.Game.Foundation.Ids;

/// <summary>An id for a kind of thing that has no id type of its own; <typeparamref name="T"/> only tells the kinds apart.</summary>
public sealed record Id<T>(NameKey Key)
{
    public int Hash => Key.Id;

    public override int GetHashCode() => Hash;

    public override string ToString() => Key.ToString();
}
