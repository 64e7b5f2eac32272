namespace Duvo.Harness.Layout;

/// <summary>
/// A caption, the small words under a tile's picture or beside a count, reads at a glance in one or two lines. Run to three in one
/// language, as "En vente cette semaine : vois plus haut" did on the shop's Vudizura tile, it stands out of its row and crowds the
/// tile's foot: the caption wants the tile's width, or fewer words beside it. A line break that the text writes itself is meant.
/// </summary>
public sealed class CaptionOnThreeLines : ILayoutRule
{
    public const string Kind = "caption lines";

    /// <summary>The largest size of a caption's letters, in UI units: the kit's caption and what is smaller.</summary>
    public const float CaptionSize = 30;

    /// <summary>The lines that a caption may take.</summary>
    public const int Lines = 2;

    public IEnumerable<string> Find(LayoutScene scene) =>
        scene.Of(Kind).Select(caption => $"the caption {caption.Label} runs to more than {Lines} lines in '{caption.Owner}'");

    /// <summary>How many lines a label's wrap makes of its words, leaving out those that it breaks itself.</summary>
    public static int WrappedLines(string text, int lineCount) => lineCount - text.Count(letter => letter == '\n');
}

/// <summary>Finds the shown captions of the game's own texts that wrap to more lines than a caption may take.</summary>
internal sealed class LongCaptions : IMarkReader
{
    public void Read(LayoutScene scene)
    {
        foreach (var label in Looking.ShownGameLabels().Where(label => label.wraps && label.FontSize <= CaptionOnThreeLines.CaptionSize))
        {
            if (CaptionOnThreeLines.WrappedLines(label.Text, label.Block.LineCount) > CaptionOnThreeLines.Lines)
                scene.Add(new Mark(CaptionOnThreeLines.Kind, new Rect(Vector2.Zero, Vector2.One), $"{label.Node}", $"\"{label.Text}\""));
        }
    }
}
