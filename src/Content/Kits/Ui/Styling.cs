namespace Duvo.Content.Kits.Ui;

/// <summary>Changes how a piece looks, and what it holds.</summary>
public static class Styling
{
    /// <summary>Adds children after those it has. Null ones are left out.</summary>
    public static RectNode With(this RectNode node, params IEnumerable<RectNode?> children)
    {
        var body = node.Body();
        foreach (var child in children.OfType<RectNode>())
        {
            // Starting from nothing, growing siblings end up in proportion whatever they hold.
            if (body.Get<LinearLayout>() is { } line && child.Get<LayoutElement>() is { IgnoreLayout: false } element)
            {
                if (line.vertical && element.FlexibleHeight > 0) element.PreferredHeight = 0;
                if (!line.vertical && element.FlexibleWidth > 0) element.PreferredWidth = 0;
            }
            body.AddChild(child);
        }
        return node;
    }

    /// <summary>Adds a child behind those it has.</summary>
    public static RectNode Over(this RectNode node, RectNode child)
    {
        node.With(child);
        child.SetAsFirstSibling();
        return node;
    }

    /// <summary>Draws one of the <see cref="Surfaces"/> behind its children.</summary>
    public static RectNode On(this RectNode node, Picture surface)
    {
        var image = node.Body().GetOrAdd<Image>();
        (image.Picture, image.Color) = (surface, Color.White);
        return node;
    }

    public static RectNode Pad(this RectNode node, float all) => node.Pad(all, all);

    public static RectNode Pad(this RectNode node, float horizontal, float vertical) =>
        node.Pad(horizontal, vertical, horizontal, vertical);

    public static RectNode Pad(this RectNode node, float left, float top, float right, float bottom)
    {
        node.Body().Require<LayoutGroup>().Padding = new(left, top, right, bottom);
        return node;
    }

    public static RectNode Gap(this RectNode node, float gap)
    {
        if (node.Body().Get<GridLayout>() is { } grid) grid.spacing = new(gap);
        else node.Body().Require<LinearLayout>().Spacing = gap;
        return node;
    }

    /// <summary>Where a label's text, or a container's children, lie in it: an <see cref="Anchor"/>.</summary>
    public static RectNode Align(this RectNode node, Vector2 alignment)
    {
        if (node.Get<Label>() is { } label) label.alignment = alignment;
        else node.Body().Require<LayoutGroup>().alignment = alignment;
        return node;
    }

    /// <summary>Colours the first label or image at or below it.</summary>
    public static RectNode Tint(this RectNode node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static RectNode Faded(this RectNode node, float alpha) => node.Set<CanvasGroup>(group => group.Alpha = alpha);

    /// <summary>Greys a piece the way a control that cannot be used now greys: on show, but not to be had.</summary>
    public static RectNode Greyed(this RectNode node) =>
        node.Set<CanvasGroup>(group => (group.Saturation, group.Brightness) = (Selectable.GreyedSaturation, Selectable.GreyedBrightness));

    public static RectNode FontSize(this RectNode node, float size) => node.Set<Label>(label => label.FontSize = size);

    /// <summary>Gives a label a text that is no term: a number, a sign.</summary>
    public static RectNode Showing(this RectNode node, string text) => node.Set<Label>(label => label.Text = text);

    /// <summary>For a label that shows what a player wrote: it reads no markup.</summary>
    public static RectNode Literal(this RectNode node) => node.Set<Label>(label => label.Literal = true);

    public static RectNode Wrapping(this RectNode node) => node.Set<Label>(label => label.wraps = true);

    /// <summary>Ink without an outline, for a label on a light surface.</summary>
    public static RectNode Dark(this RectNode node) => node.Set<Label>(label => (label.Color, label.outline) = (Theme.Ink, Color.Clear));

    /// <summary>Fills an image's rectangle with its picture, cutting off what sticks out, and rounds the corners.</summary>
    public static RectNode Cropped(this RectNode node, float cornerRadius = 0) =>
        node.Set<Image>(image => (image.fit, image.cornerRadius) = (EFit.Cover, cornerRadius));

    public static RectNode Stretched(this RectNode node) => node.Set<Image>(image => image.fit = EFit.Stretch);

    /// <summary>Cuts its children to its rectangle.</summary>
    public static RectNode Masked(this RectNode node) => node.Having(new RectMask());

    /// <summary>Stops the pointer, so that nothing behind it is hit.</summary>
    public static RectNode Blocking(this RectNode node)
    {
        (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).takesHits = true;
        return node;
    }

    /// <summary>Lets the pointer through it and everything in it.</summary>
    public static RectNode PassThrough(this RectNode node) => node.Set<CanvasGroup>(group => group.TakesHits = false);
}
