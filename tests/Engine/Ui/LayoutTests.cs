/*
 * Checks the rectangles that the Ui kit's layout gives its nodes: anchors, rows, grids, scroll
 * lists, safe areas and moves between parents. Tests build a template with the fluent helpers,
 * show it, let frames pass where layout has to run again, and compare sizes or WorldRect. Lengths
 * are in canvas units, with y counted upwards from the bottom; a window 540 wide is 1080 units
 * wide.
 */
using Duvo.Content.Kits.Ui;
using static Duvo.Content.Kits.Ui.Containers;
using static Duvo.Content.Kits.Ui.Widgets;

namespace Duvo.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly UiSandbox game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1920, 960, 3840, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void Anchored_rectangles_follow_the_window(int width, int height, float spaceWidth, float spaceHeight)
    {
        // The rectangles have to follow the window even while the canvas component is disabled.
        game.Canvas.Enabled = false;
        var bar = game.Show(Area().Height(100).Dock(Anchor.Top, inset: 20, margin: 30));
        var corner = game.Show(Area().Size(50).At(Anchor.BottomRight, -10, 5));

        Display.Resize(width, height);
        game.Step();

        // The bar's foot lies the inset of 20 and the height of 100 below the top, and the margin
        // of 30 on both sides takes 60 from the width. The corner starts 10 and 50 left of the
        // right edge.
        Assert.Equal(new Rect(30, spaceHeight - 120, spaceWidth - 60, 100), bar.WorldRect);
        Assert.Equal(new Rect(spaceWidth - 60, 5, 50, 50), corner.WorldRect);
    }

    [Fact]
    public void A_stretched_rectangle_keeps_its_place_and_size_under_a_new_parent()
    {
        var button = game.Show(Area().Size(200, 80).At(Anchor.BottomLeft, 300, 400));
        var cover = game.Show(Area());
        cover.SetParent(button);
        cover.Stretch();

        // The cover fills the button's 200 by 80 by now, and under the larger canvas it must keep
        // that rectangle, not stretch to the new parent.
        cover.SetParent(game.Canvas.Node);

        Assert.Equal(button.WorldRect, cover.WorldRect);
    }

    [Fact]
    public void A_row_shares_out_its_room_and_closes_up_around_hidden_children()
    {
        var row =
            game.Show(Row(Area().Width(100), Area().Grow(), Area().Grow(3), Area().Size(10).At(Anchor.Top)).Gap(10).Pad(20).Size(560, 100));
        // Of 560, padding takes 40, two gaps 20 and the first child 100; the other 400 are shared
        // 1 to 3. The last child is placed by its anchor and takes neither room nor gap.
        Assert.Equal([100, 100, 300, 10], Widths(row));

        row.Children[2].SetActive(false);
        game.Step();
        Assert.Equal(410, Widths(row)[1]);

        row.Children[0].Require<LayoutElement>().PreferredWidth = 300;
        game.Step();
        // It starts after the padding of 20, the 300 and a gap of 10; its width is 520 less 310,
        // its height 100 less twice 20.
        Assert.Equal(new Rect(row.WorldRect.X + 330, row.WorldRect.Y + 20, 210, 60), ((RectNode)row.Children[1]).WorldRect);
    }

    [Fact]
    public void A_list_as_high_as_its_items_grows_and_shrinks_with_them_between_its_bounds_and_its_panel_with_it()
    {
        var panel = game.Show(Column(Text().Showing("Members"), ScrollList().HeightUpTo(800, least: 150)).Width(600).At(Anchor.Center));
        var list = panel.GetInChildren<ScrollView>()!;
        var others = panel.Size.Y - list.Viewport.Size.Y;
        // Surplus items go by DestroyImmediate, as the loop waits for the count to fall, which
        // Destroy would delay until the frame's end.
        void Items(int count)
        {
            while (list.content.Children.Count > count) list.content.Children[^1].DestroyImmediate();
            while (list.content.Children.Count < count) Node.Instantiate(Area().Height(100), list.content);
            game.Step(3);
        }

        Assert.Equal(150, list.Viewport.Size.Y);
        Items(3);
        Assert.True(list.content.Size.Y > 300);
        Assert.Equal(list.content.Size.Y, list.Viewport.Size.Y);
        Assert.Equal(others, panel.Size.Y - list.Viewport.Size.Y);

        // A list that is rebuilt keeps its old rows until the frame's end beside the new ones: the panel does not jump for it.
        var height = panel.Size.Y;
        foreach (var row in list.content.Children.ToList()) row.Destroy();
        for (var i = 0; i < 3; i++) Node.Instantiate(Area().Height(100), list.content);
        // Checked after each frame, so that a jump lasting a single frame is caught.
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
            Assert.Equal(height, panel.Size.Y);
        }

        Items(13);
        Assert.Equal(800, list.Viewport.Size.Y);
        Assert.True(list.content.Size.Y > 1300);
        Assert.Equal(others + 800, panel.Size.Y);

        Items(1);
        Assert.Equal(150, list.Viewport.Size.Y);
        Assert.Equal(others + 150, panel.Size.Y);
    }

    [Fact]
    public void A_longer_text_resizes_its_panel_within_the_frame_and_an_idle_frame_costs_nothing()
    {
        var panel = game.Show(Column(Row(Paragraph().Showing("Short")), Buttons.Blue(null)).Width(400).At(Anchor.Center));
        var before = panel.Size.Y;

        panel.GetInChildren<Label>()!.Text = "A text that needs three lines at this width, or so";
        game.Step();
        // One line becomes three, so the two added lines take about 45 each.
        Assert.InRange(panel.Size.Y - before, 90, 93);

        game.Step(3);
        UiSystem.Current.Collect();
        // Both counters are read again before Assert.Equal runs, so the assertion's own
        // allocations do not count. The steps and the Collect before this let pending work finish
        // first.
        var (layouts, allocated) = (LayoutPass.RebuildCount, GC.GetAllocatedBytesForCurrentThread());
        game.Host.Step(.02);
        UiSystem.Current.Collect();
        Assert.Equal((layouts, allocated), (LayoutPass.RebuildCount, GC.GetAllocatedBytesForCurrentThread()));
    }

    [Theory]
    [InlineData(typeof(GridLayout), 5, "0,0 100,0 200,0 0,1 100,1")]
    [InlineData(typeof(AdjustedGridLayoutGroup), 5, "0,0 100,0 200,0 50,1 150,1")]
    [InlineData(typeof(InversedGridLayoutGroup), 5, "150,1 50,1 200,0 100,0 0,0")]
    [InlineData(typeof(AdjustedGridLayoutGroup), 2, "50,0 150,0")]
    [InlineData(typeof(InversedGridLayoutGroup), 0, "")]
    public void Grids_place_an_incomplete_last_line(Type kind, int count, string expected)
    {
        var template = Area(Enumerable.Range(0, count).Select(_ => Area())).Size(300).At(Anchor.TopLeft);
        var grid = (GridLayout)template.Add(kind);
        (grid.constraint, grid.constraintCount, grid.alignment) = (EGridConstraint.FixedColumnCount, 3, Anchor.Top);

        var cells = game.Show(template).Children.Select(child => ((RectNode)child).WorldRect);

        Assert.Equal(expected, string.Join(' ', cells.Select(cell => $"{cell.X},{(1920 - cell.YMax) / 100}")));
    }

    [Fact]
    public void A_safe_area_keeps_clear_of_a_notch()
    {
        var root = Node.Instantiate(Area(Area().Having(new SafeArea { ignoreBottomOffset = true })).Having(new Canvas())
            .Having(new CanvasScalerSafeArea()));

        Display.Resize(540, 1200, safeArea: new(0, 30, 540, 1120));
        game.Step();

        // The window is scaled by 2. The safe area ends at 1150 of 1200, so 50 pixels, or 100
        // units, go at the top; the 30 at the bottom are ignored.
        Assert.Equal(new Rect(0, 0, 1080, 2300), ((RectNode)root.Children[0]).WorldRect);
    }

    [Fact]
    public void A_widget_hung_from_a_point_moves_to_another_without_taking_another_size()
    {
        var label = game.Show(Area().Size(120, 40));
        var child = game.Show(Area());
        child.SetParent(label);
        child.Stretch();
        label.AnchorAt(new Vector2(.2f, .3f));
        // Added after the first AnchorAt, so it counts only what the two later moves cause.
        var resized = label.Add<ResizeCounter>();

        label.AnchorAt(new Vector2(.7f, .6f));
        label.AnchorAt(new Vector2(.1f, .9f));

        Assert.Equal(0, resized.Count);
        Assert.Equal(new Vector2(120, 40), child.Size);
    }

    private sealed class ResizeCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnRectResized() => Count++;
    }

    private static float[] Widths(RectNode node) => [.. node.Children.Select(child => ((RectNode)child).Size.X)];
}
