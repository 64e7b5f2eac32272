namespace Duvo.Game.Ui.Manager;

/// <summary>The node that holds one layer's views, and their drawing order.</summary>
internal sealed class ViewLayer(EViewLayer id, Node canvasRoot)
{
    public const int LAYER_SORTING_OFFSET = 1000;

    public EViewLayer Id => id;

    public RectNode Root { get; } = Node.Create<RectNode>(id.ToString(), canvasRoot);

    private int BaseOrder => (int)id * LAYER_SORTING_OFFSET;

    // The bars draw over the main screen, whose backdrop fills the display. The back key goes by order and still reaches that screen.
    private int SortingLayer => (int)(id switch
    {
        EViewLayer.Auxiliary => EViewLayer.Main,
        EViewLayer.Main => EViewLayer.Auxiliary,
        _ => id,
    });

    /// <summary>Lifts the view's canvases, authored with orders below the offset, into this layer. Doing it again changes nothing.</summary>
    public void InitializeCanvasProperties(IScreenView view)
    {
        if (view.Visual.Get<CanvasSortOffset>() is not null)
        {
            return;
        }

        view.Visual.Add(new CanvasSortOffset { offset = view.Visual.Require<Canvas>().SortingOrder });
        foreach (var canvas in view.Visual.GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.OverrideSorting = true;
            canvas.SortingLayer = SortingLayer;
            if (canvas.SortingOrder < LAYER_SORTING_OFFSET)
            {
                canvas.SortingOrder = BaseOrder + (canvas.SortingOrder == 0 ? Root.Children.Count : canvas.SortingOrder);
            }
        }
    }

    /// <summary>Of two views with equal authored orders, the one loaded later draws on top.</summary>
    public void UpdateCanvasSortingOrders()
    {
        foreach (var (place, visual) in Root.Children.Index())
        {
            if (visual.Get<CanvasSortOffset>() is { } authored)
            {
                visual.Require<Canvas>().SortingOrder = BaseOrder + place + authored.offset;
            }
        }
    }
}

/// <summary>Remembers the sorting order that a view's root canvas had in its template.</summary>
public sealed class CanvasSortOffset : Component
{
    public int offset;
}
