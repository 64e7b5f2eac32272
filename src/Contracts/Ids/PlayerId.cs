using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>A participant of a match. A human's number is their actor number in the room.</summary>
[MessagePackFormatter(typeof(IdFormatter<PlayerId>))]
public readonly record struct PlayerId(NameKey Key) : INameId<PlayerId>
{
    public static PlayerId Invalid { get; } = new(0);

    /// <summary>The computer opponent, played by the human's client.</summary>
    public static PlayerId Ai { get; } = new(255);

    /// <summary>The neutral side that owns the map's objects.</summary>
    public static PlayerId Gaia { get; } = new(254);

    public PlayerId(string? name) : this(string.IsNullOrEmpty(name) ? default : new NameKey(name))
    {
    }

    public override string ToString() => Key.ToString();
}
