using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>How the rule reads the last line of a wrapped text: which lone words stand out, and which are meant or cannot be helped.</summary>
public sealed class WordAloneOnTheLastLineTests
{
    public static TheoryData<string, string[], string?> Cases => new()
    {
        { "a short word under a long line", ["En vente cette semaine : vois plus", "haut"], "haut" },
        { "a word with its stop", ["Join a clan to see how it ranks against the", "others."], "others." },
        { "two words on the last line", ["Join a clan to see how it ranks", "against the others."], null },
        { "a last word as long as the line above", ["Conejo de", "primavera"], null },
        { "a line above of one word, which has none to spare", ["Scharfschützen-", "Skunk"], null },
        { "a line that the text breaks itself", ["Everything a new hero needs to set out.\n", "Go!"], null },
        { "a text on one line", ["Found at night"], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_a_lone_last_word_only_where_the_wrap_could_have_given_it_company(string what, string[] lines, string? alone) =>
        Assert.True(alone == WordAloneOnTheLastLine.LoneWord(Placed(lines), 1), what);

    /// <summary>The glyphs of lines as a text block places them, each character 20 wide: one baseline a line, each below the one before.</summary>
    private static Glyph[] Placed(string[] lines) => [.. lines.SelectMany((line, row) => line.Select((character, column) => new Glyph
    {
        CodePoint = character,
        Advance = 20,
        Position = new(column * 20, -row * 40),
    }))];
}
