namespace Duvo.Engine.Ui;

/// <summary>
/// Something drawn for a thing of the world: a piece of UI, such as a label over a figure, or a piece of the world with a collider of
/// its own, such as the letters that drift off a sleeper's head. A press on what it draws is a press on that thing, for as long as
/// the thing takes the pointer itself. While it does not, the press goes on to whatever lies under the piece.
/// </summary>
public sealed class StandIn : Component
{
    public Node? target;

    /// <summary>The thing, while it is shown and its collider is switched on.</summary>
    internal Node? Taking => target.IsAlive() && target.ActiveInHierarchy && target.Get<Collider>() is { IsActiveAndEnabled: true } ? target : null;

    /// <summary>Whether a node of the UI lets the pointer through to what lies under it, because the thing it stands in for does.</summary>
    internal static bool PassesOn(Node node) => node.GetInParent<StandIn>() is { Taking: null };

    internal static bool StandsIn(Node node) => node.GetInParent<StandIn>() is not null;
}
