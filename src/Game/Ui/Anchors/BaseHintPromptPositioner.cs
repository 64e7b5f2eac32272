namespace Duvo.Game.Ui.Anchors;

/// <summary>The base of the ways to place a hint. By itself it leaves the hint where it is.</summary>
[Content]
public class BaseHintPromptPositioner(Vector2 offset) : IHintPromptPositioner
{
    /// <summary>From the positioner's reference point to the hint.</summary>
    public Vector2 offset = offset;

    public virtual void Position(RectNode hint)
    {
    }
}
