namespace Duvo.Harness.Layout;

/// <summary>The floating texts that show: where each is now, and where it started before the template lifted it.</summary>
internal sealed class TextMarks : IMarkReader
{
    // A fading text reads by its dark outline over the board until only about a tenth of it is left.
    private const float Faded = .1f;

    public void Read(LayoutScene scene)
    {
        foreach (var item in Scenes.FindAll<FloatingTextItem>())
        {
            if (!item.IsActive || !Board.IsDrawn(item.Node) || item.Node.GetAllInChildren<Label>().FirstOrDefault(label => label.Node.ActiveInHierarchy) is not { } label
                || Alpha(label.Node) < Faded) continue;

            var owner = item.Anchor.Node is { } model ? Board.OwnerOf(model) ?? model.Name : "screen";
            var box = Board.Inked(label);
            scene.Add(new Mark(MarkKind.Text, box, owner, label.Text));

            // The template lifts and pops the rising part; where it started is its box without the lift, at its full size about the
            // point that it pops from.
            var rising = item.rising ?? (RectNode)label.Node;
            var scale = ((RectNode)item.Node).WorldRect.Height / MathF.Max(1, ((RectNode)item.Node).Size.Y);
            var popped = rising.LocalScale.X > 0 ? rising.LocalScale.X : 1;
            var pivot = rising.TransformPoint(default).AsVector2();
            var grown = new Rect(pivot + (box.Min - pivot) / popped, box.Size / popped);
            scene.Add(new Mark(MarkKind.TextStart, grown with { Y = grown.Y - rising.AnchoredPosition.Y * scale, X = grown.X - rising.AnchoredPosition.X * scale }, owner, label.Text));
        }
    }

    private static float Alpha(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { } group) alpha *= group.Alpha;
        }

        return alpha;
    }
}
