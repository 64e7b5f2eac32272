namespace Duvo.Harness.Layout;

/// <summary>
/// A wrapped text keeps its figures with their words: a count, price or fraction that wraps onto a line of its own ("Found outside
/// your deck:" over a lone "10/10") reads as another label. A line break that the text writes itself is meant.
/// </summary>
public sealed class FigureOnALineAlone : ILayoutRule
{
    public const string Kind = "figure alone";

    public IEnumerable<string> Find(LayoutScene scene) =>
        scene.Of(Kind).Select(line => $"text {line.Label} leaves a figure on a line of its own in '{line.Owner}'");

    /// <summary>The lines of placed glyphs that hold a figure and nothing else, in a text that has words on another line.</summary>
    public static IEnumerable<string> LoneFigures(ReadOnlySpan<Glyph> glyphs)
    {
        var lines = new List<(string Text, bool AfterBreak)>();
        var (text, afterBreak, lineY) = (new System.Text.StringBuilder(), false, float.NaN);
        foreach (var glyph in glyphs)
        {
            if (!float.IsNaN(lineY) && MathF.Abs(glyph.Position.Y - lineY) > .5f)
            {
                var ended = text.ToString();
                lines.Add((ended, afterBreak));
                afterBreak = ended.EndsWith('\n');
                text.Clear();
            }
            lineY = glyph.Position.Y;
            text.Append(glyph.Sprite is null ? char.ConvertFromUtf32(glyph.CodePoint) : "\uFFFC");
        }
        if (text.Length > 0) lines.Add((text.ToString(), afterBreak));
        if (lines.Count < 2 || !lines.Exists(line => line.Text.Any(char.IsLetter))) return [];
        return lines.Where(line => !line.AfterBreak && IsFigure(line.Text.Trim())).Select(line => line.Text.Trim());
    }

    private static bool IsFigure(string line) =>
        line.Any(char.IsDigit) && line.All(each => char.IsDigit(each) || char.IsWhiteSpace(each) || "/.,:;%+-–×()\uFFFC".Contains(each));
}

/// <summary>Finds the shown labels of the game's own texts that wrap a figure onto a line of its own.</summary>
internal sealed class LoneFigureLines : IMarkReader
{
    public void Read(LayoutScene scene)
    {
        foreach (var label in Looking.ShownGameLabels().Where(label => label.wraps && label.Block.LineCount > 1))
        {
            if (FigureOnALineAlone.LoneFigures(label.Block.Glyphs).FirstOrDefault() is { } figure)
                scene.Add(new Mark(FigureOnALineAlone.Kind, new Rect(Vector2.Zero, Vector2.One), $"{label.Node}", $"\"{label.Text}\" (\"{figure}\")"));
        }
    }
}
