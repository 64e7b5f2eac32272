namespace Duvo.Harness.Layout;

/// <summary>
/// A wrapped text does not end on a short word of its own under a long line ("En vente cette semaine : vois plus" over a lone
/// "haut"): the eye takes the last line for another label, and a caption so laid out looks unfinished. Where the line above has
/// words to spare, a word can come down to keep it company. A line break that the text writes itself is meant.
/// </summary>
public sealed class WordAloneOnTheLastLine : ILayoutRule
{
    public const string Kind = "word alone";

    /// <summary>The share of the text's longest line under which a last line of one word stands out.</summary>
    public const float Short = .4f;

    public IEnumerable<string> Find(LayoutScene scene) =>
        scene.Of(Kind).Select(line => $"text {line.Label} ends on a word of its own in '{line.Owner}'");

    /// <summary>The last line of placed glyphs when it holds one short word under a line of several, else null.</summary>
    public static string? LoneWord(ReadOnlySpan<Glyph> glyphs, float fontSize)
    {
        var lines = new List<(string Text, float Width)>();
        var (text, lineY, left, right) = (new System.Text.StringBuilder(), float.NaN, 0f, 0f);
        foreach (var glyph in glyphs)
        {
            if (!float.IsNaN(lineY) && MathF.Abs(glyph.Position.Y - lineY) > .5f)
            {
                lines.Add((text.ToString(), right - left));
                text.Clear();
            }
            if (text.Length == 0) left = glyph.Position.X;
            lineY = glyph.Position.Y;
            text.Append(glyph.Sprite is null ? char.ConvertFromUtf32(glyph.CodePoint) : "\uFFFC");
            if (!glyph.IsSpace) right = glyph.Position.X + glyph.Advance * fontSize;
        }
        if (text.Length > 0) lines.Add((text.ToString(), right - left));
        if (lines.Count < 2) return null;

        var (last, above) = (lines[^1], lines[^2]);
        var word = last.Text.Trim();
        var spared = above.Text.TrimEnd();
        if (above.Text.EndsWith('\n') || word.Length == 0 || word.Any(char.IsWhiteSpace) || !spared.Any(char.IsWhiteSpace)) return null;
        return last.Width < Short * lines.Max(line => line.Width) ? word : null;
    }
}

/// <summary>Finds the shown labels of the game's own texts whose wrap leaves a short word alone on the last line.</summary>
internal sealed class LoneLastWords : IMarkReader
{
    public void Read(LayoutScene scene)
    {
        foreach (var label in Looking.ShownGameLabels().Where(label => label.wraps && label.Block.LineCount > 1))
        {
            if (WordAloneOnTheLastLine.LoneWord(label.Block.Glyphs, label.Block.FontSize) is { } word)
                scene.Add(new Mark(WordAloneOnTheLastLine.Kind, new Rect(Vector2.Zero, Vector2.One), $"{label.Node}", $"\"{label.Text}\" (\"{word}\")"));
        }
    }
}
