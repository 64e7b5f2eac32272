namespace Duvo.Game.Foundation.Ids;

/// <summary>The number that the match's command queue gives a command.</summary>
public readonly record struct QueueId(int Id)
{
    public static QueueId Invalid { get; } = new(-1);

    public bool IsValid => this != Invalid;

    public override string ToString() => Id.ToString();
}
