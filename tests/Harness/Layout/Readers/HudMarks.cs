namespace Duvo.Harness.Layout;

/// <summary>
/// The HUD's shown tooltips with their pointers, arrows and what they speak of, the pieces of the top bar, and the buttons that
/// take clicks.
/// </summary>
internal sealed class HudMarks : IMarkReader
{
    // The tip of a pointer, where it must meet what it points at.
    private const float Tip = 6;

    public void Read(LayoutScene scene)
    {
        foreach (var tooltip in Scenes.FindAll<HudTooltip>())
        {
            if (!Board.IsDrawn(tooltip.Node)) continue;

            var owner = tooltip.Node.Name;
            scene.Add(new Mark(MarkKind.Tooltip, ((RectNode)tooltip.Node).WorldRect, owner));
            if (tooltip.SpokenOf is { } subject) scene.Add(new Mark(MarkKind.Subject, subject, owner));
            foreach (var (pointer, up) in ((RectNode?, bool)[])[(tooltip.pointerUp, true), (tooltip.pointerDown, false)])
            {
                if (pointer is not { ActiveInHierarchy: true }) continue;
                var box = pointer.WorldRect;
                var tip = new Vector2(box.Center.X, up ? box.YMax : box.Y);
                scene.Add(new Mark(MarkKind.Pointer, new Rect(tip - new Vector2(Tip / 2), new Vector2(Tip)), owner, pointer.Name));
            }

            foreach (var arrow in tooltip.arrows.Where(arrow => arrow.ActiveInHierarchy))
                scene.Add(new Mark(MarkKind.Arrow, ((RectNode)arrow).WorldRect, owner));
        }

        // The clock, and each player's corner with their portrait, name and health.
        foreach (var piece in Scenes.FindAll<HudTimer>().Select(timer => timer.Node).Concat(Scenes.FindAll<HudScreenPlayer>().Select(player => player.Node)))
        {
            if (Board.IsDrawn(piece)) scene.Add(new Mark(MarkKind.TopBar, ((RectNode)piece).WorldRect, piece.Name));
        }

        foreach (var button in Scenes.FindAll<UButton>())
        {
            if (button.Node is RectNode rect && Board.IsDrawn(rect) && button.Interactable)
                scene.Add(new Mark(MarkKind.Button, rect.WorldRect, button.Node.Name));
        }
    }
}
