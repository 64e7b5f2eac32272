using System.Runtime.CompilerServices;

namespace Duvo.Content.Kits.Ui;

/// <summary>Ties a piece to the view that drives it, in the expression that builds it.</summary>
public static class Wiring
{
    /// <summary>
    /// Sets a view's field to this node, or to the first component of the field's type at or below it, and names the node after
    /// the field: <c>Heading().As(out view.title)</c>.
    /// </summary>
    public static RectNode As<T>(this RectNode node, out T field, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        field = node.Part<T>();
        return node.Named(name[(name.LastIndexOfAny(['.', ' ']) + 1)..]);
    }

    /// <summary>Like <see cref="As"/>, for a view's list.</summary>
    public static RectNode Into<T>(this RectNode node, ICollection<T> list, [CallerArgumentExpression(nameof(list))] string name = "")
    {
        list.Add(node.Part<T>());
        return node.Named($"{name[(name.LastIndexOf('.') + 1)..]}{list.Count - 1}");
    }

    /// <summary>Sets a view's field to the node of a scrolling list under which its items go, or to a component on that node.</summary>
    public static RectNode ItemsAs<T>(this RectNode node, out T field)
    {
        field = node.Body().Part<T>();
        return node;
    }

    /// <summary>The node itself, or the first component of that type at or below it. Tints and groups are added when asked for.</summary>
    public static T Part<T>(this RectNode node)
    {
        if (node is T itself) return itself;
        if (typeof(T) == typeof(CanvasGroup)) node.GetOrAdd<CanvasGroup>();
        if (typeof(T) == typeof(HSBColor)) node.Part<Graphic>().Node.GetOrAdd<HSBColor>();
        if (typeof(T) == typeof(HSBColorGroup)) node.GetOrAdd<HSBColorGroup>().hsbColors = [.. Graphics().Select(Tint)];
        if (typeof(T) == typeof(HSBColorGroupRaw)) node.GetOrAdd<HSBColorGroupRaw>().graphics = [.. Graphics()];
        if (node.Find("Level")?.Get<Image>() is T level && typeof(T) == typeof(Image)) return level;

        // An image that is only there to stop the pointer is never the one meant.
        var parts = node.Tree().SelectMany(each => each.Components).Where(part => part is not Image { takesHits: true, Alpha: 0 });
        return parts.OfType<T>().FirstOrDefault() ?? throw new ArgumentException($"'{node.Name}' holds no {typeof(T).Name}.");

        IEnumerable<Graphic> Graphics() => node.GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic.Alpha > 0);
        static HSBColor Tint(Graphic graphic) => graphic.Node.GetOrAdd<HSBColor>();
    }

    /// <summary>Changes a component at or below the node: <c>.Set&lt;UButton&gt;(button => button.singleClickOnly = true)</c>.</summary>
    public static RectNode Set<T>(this RectNode node, Action<T> change)
    {
        change(node.Part<T>());
        return node;
    }

    /// <summary>Lets the tutorial find this piece of a screen.</summary>
    public static RectNode Marks(this RectNode node, ScreenView view, ETutorialUiAnchor anchor)
    {
        view.Node.GetOrAdd<TutorialUiAnchorsHolder>().focus.Add(new(anchor, node));
        return node;
    }

    /// <summary>Attaches a component to the node.</summary>
    public static RectNode Having(this RectNode node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Names it, for clips and tests.</summary>
    public static RectNode Named(this RectNode node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Starts switched off. It takes no room until it is shown.</summary>
    public static RectNode Hidden(this RectNode node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Where a piece keeps its children: a control's face, a list's content, or the piece itself.</summary>
    public static RectNode Body(this RectNode node) =>
        node.Get<ScrollView>()?.content ?? node.Get<Selectable>()?.face?.Node as RectNode ?? node;
}
