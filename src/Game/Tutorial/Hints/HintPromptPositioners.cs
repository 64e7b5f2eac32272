namespace Duvo.Game.Tutorial.Hints;

/// <summary>Leaves the bubble where its template put it.</summary>
public sealed class HintPromptDefaultPositioner() : BaseHintPromptPositioner(Vector2.Zero);

/// <summary>Keeps the bubble on a piece of the interface: at its centre, shifted by the offset in fractions of its size.</summary>
public sealed class HintPromptHudTargetPositioner(RectNode? target, Vector2 offset) : BaseHintPromptPositioner(offset)
{
    public RectNode? Target { get; } = target;

    public override void Position(RectNode hint)
    {
        // A target that is gone or hidden leaves the bubble where it last was.
        if (!Target.IsAlive() || !Target.ActiveInHierarchy)
            return;

        var parent = hint.Parent;
        hint.SetParent(Target);
        hint.AnchorMin = hint.AnchorMax = new Vector2(.5f) + offset;
        hint.AnchoredPosition = Vector2.Zero;
        hint.SetParent(parent);
        KeepInside(hint);
    }
}

/// <summary>Keeps the bubble over a point of the board as the camera moves. The bubble's parent must cover the display.</summary>
public sealed class HintPromptStaticPositioner(Vector3 target, Vector2 offset) : BaseHintPromptPositioner(offset)
{
    private readonly ICameraModule camera = GamePlayEngine.Module<ICameraModule>();

    public Vector3 Target { get; } = target;

    public override void Position(RectNode hint)
    {
        hint.AnchorMin = hint.AnchorMax = camera.WorldToViewportPoint(Target) + offset;
        hint.AnchoredPosition = Vector2.Zero;
        KeepInside(hint);
    }
}
