namespace Duvo.Game.Foundation;

/// <summary>A note for whoever inspects the node.</summary>
public sealed class CommentComponent : Component
{
    public string Comment { get; init; } = "";
}
