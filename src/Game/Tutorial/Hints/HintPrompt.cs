namespace Duvo.Game.Tutorial.Hints;

/// <summary>
/// One bubble of the hint screen. Of all of them only the one that serves the asked side shows. A click on the bubble is its own,
/// for as long as any of it is drawn, fading included: nothing behind it hears it, and whoever showed the bubble may read it as the
/// player's word that it has been read.
/// </summary>
public sealed class HintPrompt : Component, IPressHandler, IWrappingBubble
{
    public Label text = null!;
    public Label title = null!;
    public HintPromptControllerInfo.EHintSide anchor;
    public Node tapToContinue = null!;

    private HintPromptControllerInfo? info;
    private BaseHintPromptPositioner? positioner;

    // The widths that the template gives the bubble and its words, once they were first changed.
    private (float Bubble, float Words)? template;

    public RectNode Rect => (RectNode)Node;

    /// <summary>What it shows, once it has been shown.</summary>
    public HintPromptControllerInfo? Info => info;

    /// <summary>The player clicked the bubble since it was last shown.</summary>
    public bool WasClicked { get; private set; }

    public void Show(HintPromptControllerInfo info)
    {
        if (info.Side != anchor)
        {
            Hide();
            return;
        }

        this.info = info;
        WasClicked = false;
        Fade(1);
        SetWidth(null);
        Node.LocalScale = Vector3.One;
        positioner = info.Positioner as BaseHintPromptPositioner;
        text.Text = info.Text;
        title.Text = info.Title;
        title.Node.SetActive(info.Title.Length > 0);
        tapToContinue.SetActive(info.ShowTapToContinue);
        Node.SetActive(true);
        positioner?.Position(Rect);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Draws the bubble that opaque, from 0 to 1. It takes its clicks all the same until it is hidden.</summary>
    public void Fade(float alpha) => (Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>()).Alpha = alpha;

    /// <summary>How opaque it is drawn.</summary>
    public float Opacity => Node.Get<CanvasGroup>()?.Alpha ?? 1;

    /// <summary>The bubble's width as its template gives it.</summary>
    public float TemplateWidth => template?.Bubble ?? Rect.Size.X;

    /// <summary>
    /// Lays the bubble out that wide, its words wrapped anew, so that it takes less of the display's height; none gives it back the
    /// template's width. Its height follows on the next layout.
    /// </summary>
    public void SetWidth(float? width)
    {
        if (Node.Get<LayoutElement>() is not { } box || text.Node.Get<LayoutElement>() is not { } words)
            return;

        template ??= (box.PreferredWidth, words.PreferredWidth);
        var wanted = width ?? template.Value.Bubble;
        if (box.PreferredWidth == wanted)
            return;

        box.PreferredWidth = wanted;
        words.PreferredWidth = template.Value.Words + wanted - template.Value.Bubble;
        Rect.SizeDelta = Rect.SizeDelta with { X = wanted };
    }

    public void OnPointerClick(PointerEvent pointer) => WasClicked = true;

    public void OnPointerDown(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnPointerExit(PointerEvent pointer)
    {
    }

    protected override void OnCreate()
    {
        if (info is null)
            Hide();
    }

    protected override void Update() => positioner?.Position(Rect);
}
