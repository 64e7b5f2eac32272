using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>How the rule reads the lines of a wrapped text: which lone lines are figures torn from their words, and which are meant.</summary>
public sealed class FigureOnALineAloneTests
{
    public static TheoryData<string, string[], string[]> Cases => new()
    {
        { "a count wrapped after its colon", ["Found outside your deck:", "10/10"], ["10/10"] },
        { "a price with its currency", ["You have", "350 \uFFFC."], ["350 \uFFFC."] },
        { "a count that keeps to its words", ["Found outside your", "deck: 10/10"], [] },
        { "a line that the text breaks itself", ["Level up!\n", "12"], [] },
        { "figures alone, with no words to tear them from", ["1/2", "3/4"], [] },
        { "a text on one line", ["Found: 10/10"], [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_a_figure_only_where_the_wrap_tore_it_from_its_words(string what, string[] lines, string[] alone) =>
        Assert.True(alone.SequenceEqual(FigureOnALineAlone.LoneFigures(Placed(lines))), what);

    /// <summary>The glyphs of lines as a text block places them: one baseline a line, each line below the one before.</summary>
    private static Glyph[] Placed(string[] lines) => [.. lines.SelectMany((line, row) => line.Select((character, column) => new Glyph
    {
        CodePoint = character,
        Sprite = character == '\uFFFC' ? "Vudizura" : null,
        Position = new(column * 20, -row * 40),
    }))];
}
