using System.Runtime.InteropServices;

namespace Duvo.Engine.Ui;

/// <summary>A text broken into lines and placed in a box.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.2f, Tolerance = .01f;

    private readonly List<Glyph> source = [], placed = [];
    private readonly List<Line> lines = [];
    private bool splitsAWord;
    private Vector2 emptyCaret;

    /// <summary>The glyphs as <see cref="Place"/> left them.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The size the text was placed at, after shrinking.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Whether it does not fit its box even at the smallest size allowed.</summary>
    public bool Overflows { get; private set; }

    public void SetText(string text, Font font, bool literal) => RichText.Parse(text, font, literal, source);

    /// <summary>The room the text takes at a size when it wraps at a width.</summary>
    public Vector2 Measure(float size, float width = float.PositiveInfinity)
    {
        BreakLines(width / size);
        var extent = Vector2.Zero;
        foreach (var line in lines) extent = new(MathF.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight);
        return extent * size;
    }

    /// <summary>
    /// Places the text at the largest size that fits. A single line that is still too long ends in an ellipsis; so does the last
    /// line that fits a box that cuts lines, when the lines below it do not. A text that balances wraps its lines as evenly as
    /// their number allows, so that none ends on a word alone; it takes the same height as wrapped at the box's full width.
    /// </summary>
    public void Place(Rect box, float size, float minSize, bool wraps, Vector2 alignment, bool cutsLines = false, bool balances = false)
    {
        var width = wraps ? box.Width : float.PositiveInfinity;
        FontSize = size;
        while ((Overflows = !Fits(box, width)) && FontSize > minSize) FontSize = MathF.Max(minSize, FontSize - size / 25);
        if (wraps && balances && !Overflows) width = Balanced(width);

        var kept = cutsLines && Overflows ? LinesThatFit(box.Height) : lines.Count;
        var height = Measure(FontSize, width).Y;
        if (kept < lines.Count) height = lines.Take(kept).Sum(line => line.Scale * LineHeight * FontSize);
        var top = box.Y + height + (box.Height - height) * alignment.Y;
        emptyCaret = new(box.X + box.Width * alignment.X, top - Ascent(1));
        LineCount = kept;
        placed.Clear();
        foreach (var (index, line) in lines.Take(kept).Index())
        {
            var limit = line.Width * FontSize > box.Width + 1 ? box.Width : float.PositiveInfinity;
            var left = box.X + MathF.Max(0, box.Width - line.Width * FontSize) * alignment.X;
            PlaceLine(line, new(left, top - Ascent(line.Scale)), index == kept - 1 && kept < lines.Count ? box.Width : limit,
                endsCut: index == kept - 1 && kept < lines.Count);
            top -= line.Scale * LineHeight * FontSize;
        }
    }

    /// <summary>The point on the baseline just before the character at an index of the source text.</summary>
    public Vector2 CaretAt(int index)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Index >= index) return glyph.Position;
        }
        return placed.Count == 0 ? emptyCaret : placed[^1].Position + new Vector2(placed[^1].Advance * FontSize, 0);
    }

    /// <summary>The narrowest width, down to a unit, at which the text breaks into as many lines of the same height as at this one.</summary>
    private float Balanced(float width)
    {
        var extent = Measure(FontSize, width);
        var count = lines.Count;
        if (count < 2) return width;

        var (narrow, wide) = (0f, width);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            var tried = Measure(FontSize, middle);
            if (!splitsAWord && lines.Count == count && tried.Y <= extent.Y + Tolerance) wide = middle;
            else narrow = middle;
        }
        Measure(FontSize, wide);
        return wide;
    }

    private float Ascent(float scale) => (LineHeight + Font.CapHeight) / 2 * scale * FontSize;

    private bool Fits(Rect box, float width)
    {
        var extent = Measure(FontSize, width);

        // The leading above the first line and below the last holds no ink, so it may stick out.
        return !splitsAWord && extent.X <= box.Width + 1 && extent.Y - (LineHeight - 1) * FontSize <= box.Height + 1;
    }

    private void PlaceLine(Line line, Vector2 pen, float limit, bool endsCut = false)
    {
        var right = pen.X + limit;
        var end = line.End;
        while (endsCut && end > line.Start && source[end - 1].IsSpace) end--;
        for (var i = line.Start; i < end; i++)
        {
            var glyph = source[i] with { Position = pen };
            pen.X += glyph.Advance * FontSize;
            if (pen.X + FontSize * .75f > right)
            {
                placed.Add(glyph with { CodePoint = '…', Sprite = null });
                return;
            }
            placed.Add(glyph);
        }

        if (endsCut && end > line.Start) placed.Add(source[end - 1] with { Position = pen, CodePoint = '…', Sprite = null });
    }

    /// <summary>How many lines, one at least, fit a height at the size placed.</summary>
    private int LinesThatFit(float height)
    {
        var (count, used) = (0, -(LineHeight - 1) * FontSize);
        while (count < lines.Count && used + lines[count].Scale * LineHeight * FontSize <= height + 1)
            used += lines[count++].Scale * LineHeight * FontSize;

        return Math.Max(1, count);
    }

    private void BreakLines(float width)
    {
        lines.Clear();
        splitsAWord = false;
        var start = 0;
        do
        {
            var end = FindLineEnd(start, width);
            float pen = 0, inked = 0, scale = end == start ? 1 : 0;
            for (var i = start; i < end; i++)
            {
                pen += source[i].Advance;
                scale = MathF.Max(scale, source[i].Scale);
                if (!source[i].IsSpace) inked = pen;
            }
            lines.Add(new(start, end, inked, scale));
            start = end;
        }
        while (start < source.Count);
    }

    private int FindLineEnd(int start, float width)
    {
        var pen = 0f;
        var lastBreak = -1;
        for (var i = start; i < source.Count; i++)
        {
            var glyph = source[i];
            if (glyph.CodePoint == '\n') return i + 1;
            pen += glyph.Advance;
            if (!glyph.IsSpace && pen > width + Tolerance && i > start)
            {
                splitsAWord |= lastBreak < 0;
                return lastBreak < 0 ? i : lastBreak;
            }
            if (CanBreakAfter(i, start)) lastBreak = i + 1;
        }
        return source.Count;
    }

    // French sets a space before some marks, and a price keeps its currency: neither may start a line.
    private bool CanBreakAfter(int i, int lineStart) => source[i].CodePoint switch
    {
        ' ' => i + 1 == source.Count || source[i + 1] is { Sprite: null, CodePoint: not ('!' or '?' or ':' or ';' or '%' or '»') },
        '-' => i > lineStart && !source[i - 1].IsSpace,
        _ => false,
    };

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
