/*
 * Goes first through the texts of the glossary and then through the labels of the content, and
 * reports what it finds through content.Fail. Texts are compared with their English, which is the
 * first of each array, while labels are looked up in the glossary by their term. Both passes share
 * CheckGlyphs, since a label's own text is drawn just as a translated one is.
 */
using System.Text.RegularExpressions;

namespace Duvo.Content.Kits.Words;

/// <summary>Every label's term exists, and every text is complete, can be drawn, and has the same placeholders in each language.</summary>
public sealed partial class TextsCheck : IContentCheck
{
    /// <summary>
    /// Terms under this prefix may consist of white space alone, but may not be empty.
    /// </summary>
    private const string MarksPrefix = "General/Numbers/";

    public void Check(ContentSet content)
    {
        // Without a glossary the labels are still checked, against an empty one, so a label that
        // names a term then fails.
        var glossary = content.Table<Glossary>() ?? new();
        foreach (var (term, texts) in glossary.All)
        {
            foreach (var (language, text) in Localization.Languages.Zip(texts))
            {
                var where = $"\"{term}\" in {language.Name}";
                // A mark such as French's digit group space is a text of its own.
                var isMark = term.StartsWith(MarksPrefix, StringComparison.Ordinal);
                if (string.IsNullOrEmpty(text) || (string.IsNullOrWhiteSpace(text) && !isMark)) content.Fail(where, "the text is missing.");
                // Compared as sets, so a translation may reorder or repeat them: "{1} / {0}"
                // agrees with "{0} of {1}", but "{0}" alone does not.
                if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(texts[0])))
                    content.Fail(where, "the placeholders differ from the English.");
                CheckGlyphs(content, glossary, where, text);
                // A text equal to the English, such as a name, keeps its straight apostrophe.
                if (language.Code == "fr" && text != texts[0] && StraightApostrophe().IsMatch(text))
                    content.Fail(where, "French writes its apostrophes as \u2019, as it writes its other marks typographically.");
            }
        }
        foreach (var (label, asset) in content.All<Label>())
        {
            // Checked even where the label has a term, as its own text is separate from the
            // glossary's.
            CheckGlyphs(content, glossary, asset, label.Text);
            // A label without a term shows no glossary text, so there is nothing to look up.
            if (label.Term is not { } term) continue;
            if (!glossary.Has(term)) content.Fail(asset, $"there is no term \"{term}\".");
            else if (asset.StartsWith(Bundle.BuiltInName + "/") && !glossary.IsForBoot(term))
                content.Fail(asset, $"\"{term}\" is no boot text.");
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static void CheckGlyphs(ContentSet content, Glossary glossary, string where, string text)
    {
        var glyphs = new List<Glyph>();
        RichText.Parse(text, Font.Heavy, literal: false, glyphs);
        // A glyph is either a sprite, which the glossary must hold, or a character, which the font
        // of its own run must have.
        foreach (var glyph in glyphs.Where(glyph => !glyph.IsSpace))
        {
            if (glyph.Sprite is { } sprite && !glossary.HasSprite(sprite)) content.Fail(where, $"there is no sprite \"{sprite}\".");
            if (glyph.Sprite is null && !glyph.Font.Has(glyph.CodePoint)) content.Fail(where, $"the font lacks U+{glyph.CodePoint:X4}.");
        }
    }

    // An apostrophe between letters, outside the markup of a tag.
    [GeneratedRegex(@"(?<=\p{L})'(?=\p{L})(?![^<]*>)")]
    private static partial Regex StraightApostrophe();

    [GeneratedRegex(@"\{(\[\w+\]|\d+)\}")]
    private static partial Regex Placeholder();
}
