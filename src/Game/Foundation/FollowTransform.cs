namespace Duvo.Game.Foundation;

/// <summary>Keeps its node on another one. It switches itself off when it starts without a target or loses it.</summary>
public sealed class FollowTransform : Component
{
    private Node? target;
    private bool ignorePositionY;

    /// <summary>The caller switches the node on.</summary>
    public void SetTarget(Node? target, bool ignoreY = false)
    {
        this.target = target;
        ignorePositionY = ignoreY;
    }

    protected override void OnCreate() => Node.SetActive(target is not null);

    protected override void LateUpdate()
    {
        if (target.IsAlive())
        {
            Node.Position = ignorePositionY ? target.Position with { Y = Node.Position.Y } : target.Position;
        }
        else
        {
            target = null;
            Node.SetActive(false);
        }
    }
}
