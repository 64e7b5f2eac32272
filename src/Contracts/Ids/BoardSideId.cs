using MessagePack;

namespace Duvo.Contracts.Ids;

/// <summary>The side of the board that a player starts on.</summary>
[MessagePackFormatter(typeof(IdFormatter<BoardSideId>))]
public readonly record struct BoardSideId(NameKey Key) : INameId<BoardSideId>
{
    public static BoardSideId Invalid { get; } = new("");
    public static BoardSideId Left { get; } = new("left");
    public static BoardSideId Right { get; } = new("right");

    public override string ToString() => Key.ToString();
}
