using System.Text.RegularExpressions;

namespace Duvo.Content.Kits.Words;

/// <summary>
/// A text writes its numbers as the game writes them everywhere else: a percentage in its language's form, and no number from
/// a thousand up, whose digits the language groups its own way and which the game writes at run time instead.
/// </summary>
public sealed partial class FiguresCheck : IContentCheck
{
    public void Check(ContentSet content)
    {
        var glossary = content.Table<Glossary>() ?? new();
        foreach (var (term, texts) in glossary.All)
        {
            foreach (var (language, index) in Localization.Languages.Select((language, index) => (language, index)))
            {
                var text = RichText.Strip(texts[index]);
                var where = $"\"{term}\" in {language.Name}";
                if ((index == 0 ? SpacedPercent() : TightPercent()).IsMatch(text))
                    content.Fail(where, $"a percentage is written otherwise in {language.Name}: {(index == 0 ? "33%" : "33 %")}.");
                if (Thousands().Match(text) is { Success: true } number)
                    content.Fail(where, $"\"{number.Value}\" is written by the game, with the language's grouping, and not by a text.");
            }
        }
    }

    // After a number or a placeholder: English sets no space before the sign, and the other languages always do.
    [GeneratedRegex(@"(\d|\})\s%")]
    private static partial Regex SpacedPercent();

    [GeneratedRegex(@"(\d|\})%")]
    private static partial Regex TightPercent();

    [GeneratedRegex(@"(?<![\w.,])\d{1,3}([,.\u00A0 ]\d{3})+(?![\w])|(?<![\w.,])\d{4,}(?![\w])")]
    private static partial Regex Thousands();
}
