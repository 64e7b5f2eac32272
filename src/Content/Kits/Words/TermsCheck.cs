using System.Text.RegularExpressions;

namespace Duvo.Content.Kits.Words;

/// <summary>
/// One word for each thing in each language: a text that names a thing in English names it by the same word in every translation,
/// and no text calls it by a word that the language has set aside.
/// </summary>
public sealed class TermsCheck : IContentCheck
{
    /// <summary>The things that players meet on many screens, each by its word in English, French, German and Spanish.</summary>
    public static readonly Thing[] Things =
    [
        // A hireling is called, by the hero's action: it is neither a recruit nor a summons, and nobody summons it.
        new("hireling", [@"\bhirelings?\b", @"\bmercenaires?\b", "söldner", @"\bmercenari[oa]s?\b"],
            Avoided: [@"\brecruits?\b|\bsummon", @"\brecrues?\b|\binvoqu|\binvocation", @"\brekrut|beschw[oö]r", @"\breclutas?\b|\binvoca"]),
        new("gift code", [@"\bgift codes?\b", @"\bcodes? cadeaux?\b", "geschenkcode", @"\bc[oó]digos? de regalo\b"],
            Avoided: [@"\bpromo(tion(al)?)? codes?\b", @"\bcodes? promo", "gutschein", @"\bc[oó]digos? promo"]),
        new("training", [@"\btraining\b", "entraîn", "training", "entren"],
            Avoided: [@"\bpractice\b", @"\bexercices?\b", "übung", @"\bprácticas?\b"]),
    ];

    public void Check(ContentSet content)
    {
        var glossary = content.Table<Glossary>() ?? new();
        foreach (var (term, texts) in glossary.All)
        {
            foreach (var thing in Things)
            {
                foreach (var (language, index) in Localization.Languages.Select((language, index) => (language, index)))
                {
                    var text = RichText.Strip(texts[index]);
                    if (Regex.IsMatch(text, thing.Avoided[index], Options))
                        content.Fail($"\"{term}\" in {language.Name}", $"\"{thing.Name}\" is said otherwise: {Said(thing, index)}.");
                    else if (index > 0 && Regex.IsMatch(RichText.Strip(texts[0]), thing.Words[0], Options)
                        && !Regex.IsMatch(text, thing.Words[index], Options))
                        content.Fail($"\"{term}\" in {language.Name}", $"\"{thing.Name}\" is not said as elsewhere: {Said(thing, index)}.");
                }
            }
        }
    }

    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    private static string Said(Thing thing, int language) => $"/{thing.Words[language]}/";

    /// <param name="Words">A pattern for each language, in the order of the languages.</param>
    /// <param name="Avoided">For each language, a pattern of the other words for the thing, which no text may use.</param>
    public sealed record Thing(string Name, string[] Words, string[] Avoided);
}
