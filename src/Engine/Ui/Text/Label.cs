namespace Duvo.Engine.Ui;

/// <summary>Shows a text: wrapped, shrunk to fit, outlined, and with the markup of <see cref="RichText"/> unless it is literal.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    public bool heavy = true;
    public bool wraps;
    public Vector2 alignment = Anchor.Center;

    /// <summary>How far it may shrink to fit, as a share of its size.</summary>
    public float minScale = .6f;

    /// <summary>The colour of its outline and of the drop beneath it. Clear for none.</summary>
    public Color outline;

    /// <summary>
    /// Whether it stops the pointer only on its letters, and only while they can be seen, rather than all over its rectangle: a text
    /// that floats over the world takes no more of it than it draws.
    /// </summary>
    public bool hitsOnInk;

    /// <summary>
    /// Whether wrapped lines that do not fit are left out, the last one shown ending in an ellipsis. A field that is typed in keeps them,
    /// and keeps its lines as full as they go; other wrapped texts even their lines out, so that none ends on a word of its own.
    /// </summary>
    public bool cutsLines = true;

    [Stored] private string text = "";
    [Stored] private string? term;

    private TextBlock? block;
    private bool isParsed;
    private Rect? placedIn;

    // What the text measures on one line at its size: the overlays weigh spots by it many times a frame, and breaking the lines
    // anew each time is what costs.
    private float? preferredWidth;

    /// <summary>Setting it ends the following of a <see cref="Term"/>.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            term = null;
            Show(value ?? "");
        }
    }

    /// <summary>The term whose translation it shows, whatever the language becomes.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value;
            if (IsActiveAndEnabled) Translate();
        }
    }

    [field: Stored]
    public float FontSize
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    } = 40;

    /// <summary>Shows tags as they are written. Set it for everything that a player wrote.</summary>
    [field: Stored]
    public bool Literal
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The index before which a text field's caret shows, or -1.</summary>
    public int Caret { get; set; } = -1;

    public (int Start, int End) Selection { get; set; }

    /// <summary>The text as it lies in the node's rectangle now.</summary>
    public TextBlock Block
    {
        get
        {
            var (parsed, box) = (Parsed, Rect.Rect);
            if (placedIn != box) parsed.Place(box, FontSize, FontSize * minScale, wraps, alignment, wraps && cutsLines, balances: cutsLines);
            placedIn = box;
            return parsed;
        }
    }

    /// <summary>The box around its letters as they lie now, from their descenders to their capitals, in the node's own space; empty when it shows nothing.</summary>
    public Duvo.Engine.Rect Ink
    {
        get
        {
            var block = Block;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var glyph in block.Glyphs)
            {
                if (glyph.IsSpace) continue;
                var size = block.FontSize * glyph.Scale;
                min = Vector2.Min(min, glyph.Position - new Vector2(0, size * .22f));
                max = Vector2.Max(max, glyph.Position + new Vector2(glyph.Advance * block.FontSize, size * .75f));
            }
            return min.X > max.X ? default : Duvo.Engine.Rect.FromMinMax(min, max);
        }
    }

    // Below this opacity a text that takes the pointer on its letters is as good as gone.
    private const float Unseen = .1f;

    internal override Duvo.Engine.Rect HitArea(float alpha) => !hitsOnInk ? base.HitArea(alpha) : alpha * Alpha < Unseen ? default : Ink;

    public float PreferredWidth => isParsed && preferredWidth is { } known ? known : (preferredWidth = MathF.Ceiling(Parsed.Measure(FontSize).X)).Value;

    /// <summary>The height it needs at its present width.</summary>
    public float PreferredHeight => MathF.Ceiling(Parsed.Measure(FontSize, wraps ? Rect.Size.X : float.PositiveInfinity).Y);

    private TextBlock Parsed
    {
        get
        {
            block ??= new();
            if (!isParsed) block.SetText(text, heavy ? Font.Heavy : Font.Body, Literal);
            isParsed = true;
            return block;
        }
    }

    LayoutSize ILayoutSource.Measure(int axis) => new(0, axis == 0 ? PreferredWidth : PreferredHeight, axis == 0 && wraps ? 1 : 0);

    internal void Translate()
    {
        if (term != null) Show(Localization.Get(term));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Localization.Local.Followers.Add(this);
        Translate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Localization.Local.Followers.Remove(this);
    }

    private void Show(string value)
    {
        if (text == value) return;
        text = value;
        Invalidate();
    }

    private void Invalidate()
    {
        (isParsed, placedIn, preferredWidth) = (false, null, null);
        if (IsActiveAndEnabled) LayoutPass.MarkDirty(Node);
    }
}
