namespace Duvo.Content.Kits.Ui;

/// <summary>The pieces that hold others. They take the width they are offered and the height they need.</summary>
public static class Containers
{
    public static RectNode Column(params IEnumerable<RectNode?> children) =>
        new RectNode("Column").Having(new LinearLayout { vertical = true, Spacing = Theme.Gap }).With(children);

    public static RectNode Row(params IEnumerable<RectNode?> children) =>
        new RectNode("Row").Having(new LinearLayout { Spacing = Theme.Gap }).With(children);

    /// <summary>Children over one another, the last on top. It is as large as the largest.</summary>
    public static RectNode Overlay(params IEnumerable<RectNode?> children) =>
        new RectNode("Overlay").Having(new StackLayout()).With(children);

    /// <summary>
    /// A rectangle that places nothing: a child fills it, lies in its middle if it has a size, or goes where it is anchored.
    /// </summary>
    public static RectNode Area(params IEnumerable<RectNode?> children) => new RectNode("Area").With(children);

    /// <summary>A grid of equal cells whose last line is centred.</summary>
    public static RectNode Cells(int columns, Vector2 cell, params IEnumerable<RectNode?> children) =>
        Cells<AdjustedGridLayoutGroup>(columns, cell).With(children);

    public static RectNode Cells<TGrid>(int columns, Vector2 cell) where TGrid : GridLayout, new() => new RectNode("Cells").Having(new TGrid
    {
        constraint = EGridConstraint.FixedColumnCount,
        constraintCount = columns,
        cellSize = cell,
        spacing = new(Theme.Gap),
        alignment = Anchor.Top,
    });

    /// <summary>
    /// Makes a grid of fixed columns as wide as all of them, whatever it holds, with its lines filled from the left: a part-filled
    /// last line keeps to the columns above it, as in any collection, and the grid itself lies where its parent puts it. Give it its
    /// gap first.
    /// </summary>
    public static RectNode FromLeft(this RectNode grid)
    {
        var cells = grid.Body().Require<GridLayout>();
        cells.alignment = Anchor.TopLeft;
        var columns = cells.constraintCount;
        return grid.Width(columns * cells.cellSize.X + (columns - 1) * cells.spacing.X + cells.Padding.Total.X);
    }

    /// <summary>Takes up whatever room is left, pushing its neighbours apart.</summary>
    public static RectNode Spacer() => new RectNode("Spacer");

    public static RectNode Spacer(float length) => Spacer().Size(length);

    /// <summary>A raised column.</summary>
    public static RectNode Panel(params IEnumerable<RectNode?> children) => Column(children).On(Surfaces.Panel).Blocking()
        .Pad(Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding, Theme.PanelPadding + 10).Named("Panel");

    /// <summary>A sunken column.</summary>
    public static RectNode Well(params IEnumerable<RectNode?> children) => Column(children).On(Surfaces.Well).Pad(24).Named("Well");

    /// <summary>A glossy column in a colour: a shop tile, a chest slot.</summary>
    public static RectNode Plate(Swatch swatch, params IEnumerable<RectNode?> children) =>
        Column(children).On(Surfaces.Plate(swatch)).Gap(8).Pad(18, 16, 18, 26).Named("Plate");

    /// <summary>A raised row: one entry of a list.</summary>
    public static RectNode Strip(params IEnumerable<RectNode?> children) =>
        Row(children).On(Surfaces.Plate(Swatch.Slate)).Pad(26, 14, 26, 26).MinHeight(124).Named("Strip");

    /// <summary>A small dark capsule around a row: an amount, a timer.</summary>
    public static RectNode Pill(params IEnumerable<RectNode?> children) =>
        Row(children).On(Surfaces.Pill).Gap(10).Pad(22, 0).Height(62).Hug().Named("Pill");

    /// <summary>A column that scrolls, and takes all the room it can get. Bind its items' parent with <c>ItemsAs</c>.</summary>
    public static RectNode ScrollList(params IEnumerable<RectNode?> children) => Scrolling(Column(children).Gap(14).Align(Anchor.Top));

    public static RectNode ScrollGrid(int columns, Vector2 cell, params IEnumerable<RectNode?> children) =>
        Scrolling(Cells<GridLayout>(columns, cell).With(children));

    /// <summary>A row that scrolls sideways.</summary>
    public static RectNode ScrollRow(params IEnumerable<RectNode?> children)
    {
        var content = Row(children).Pad(Theme.Gap, 0).Dock(Anchor.Left).Named("Content");
        return Viewport(new ScrollView { content = content, horizontal = true, vertical = false }, new(16, 0));
    }

    /// <summary>Makes any container scroll up and down.</summary>
    public static RectNode Scrolling(RectNode content)
    {
        var thumb = Art(Surfaces.Rounded).Tint(Theme.Muted.WithAlpha(.35f)).Width(7).Dock(Anchor.Right, margin: 14).Named("Thumb");
        return Viewport(new ScrollView { content = content.Pad(14, 18).Dock(Anchor.Top).Named("Content"), thumb = thumb }, new(0, 16));
    }

    /// <summary>
    /// A piece with its own component, to place in a screen or to keep in a view's field as the template of a list's items:
    /// <c>view.rowTemplate = Item&lt;FriendRow&gt;(row => Strip(...)).Part&lt;FriendRow&gt;()</c>, or just <see cref="Template"/>.
    /// </summary>
    public static RectNode Item<T>(Func<T, RectNode> build) where T : Component, new()
    {
        var item = new T();
        return build(item).Having(item).Named(typeof(T).Name);
    }

    /// <summary>An <see cref="Item"/> that is no part of the screen, for the view to instantiate.</summary>
    public static T Template<T>(Func<T, RectNode> build) where T : Component, new() => Item(build).Require<T>();

    private static RectNode Viewport(ScrollView view, Vector2 softness) => Area(view.content, view.thumb).Named("Scroll")
        .Blocking().Having(new RectMask { softness = softness }).Having(view).Having(new ScrollViewControl());
}
