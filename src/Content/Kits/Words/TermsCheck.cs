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

        // The pink gem is Vudizura: a gem is a sun gem or a moon gem, the tokens that battles give and that fill their chests.
        new("sun and moon gem", [@"\b(sun|moon) gems?\b", @"\bgemmes? de (soleil|lune)\b", "(sonnen|mond)juwel", @"\bgemas? de (sol|luna)\b"],
            Avoided: [@"(?<!\b(sun|moon) )\bgems?\b", @"\bgemmes?\b(?! de (soleil|lune))", "(?<![a-zäöüß])juwel", @"\bgemas?\b(?! de (sol|luna))"]),
        new("quest", [@"\bquests?\b", @"\bquêtes?\b", "quest", @"\bmisi(ón|ones)\b"],
            Avoided: [@"\b(tasks?|missions?)\b", @"\bmissions?\b", @"aufgaben\b|\w+aufgabe\b", @"\btareas?\b"]),
        new("skin", [@"\bskins?\b", @"\btenues?\b", "kostüm", @"\batuendos?\b"],
            Avoided: [@"\b(outfits?|costumes?|looks? for the)\b", @"\b(skins?|costumes?|apparences?)\b", @"\b(outfits?|skins?)\b",
                @"\b(aspectos?|skins?|apariencias?|trajes?)\b"]),
        new("movement", [@"\bmovement\b", @"\bdéplacements?\b", "bewegung", @"\bmovimientos?\b"],
            Avoided: [@"^steps?$|(\d|\}) steps?\b", @"^pas$", @"\bschritte?\b", @"^pasos?$|\bpasos\b|\bun paso,"]),
        new("plush doll", [@"\bplush\b", @"\bpeluches?\b", "plüsch", @"\bpeluches?\b"],
            Avoided: [@"\bpeluches?\b", @"\bdoudous?\b", "kuschel", Nothing]),

        // French speaks to the player as tu, as German and Spanish do with du and tú.
        new("the player", [Nothing, @"\b(tu|te|toi|ton|ta|tes)\b", Nothing, Nothing],
            Avoided: [Nothing, @"\b(vous|votre|vos)\b", Nothing, Nothing]),
        new("training", [@"\btraining\b", "entraîn", "training", "entren"],
            Avoided: [@"\bpractice\b", @"\bexercices?\b", "übung", @"\bprácticas?\b"]),
    ];

    // A pattern that matches no text.
    private const string Nothing = "(?!)";

    public void Check(ContentSet content)
    {
        var glossary = content.Table<Glossary>() ?? new();
        foreach (var (term, texts) in glossary.All)
        {
            foreach (var thing in Things)
            {
                foreach (var (language, index) in Localization.Languages.Select((language, index) => (language, index)))
                {
                    var text = Said(texts[index]);
                    if (Regex.IsMatch(text, thing.Avoided[index], Options))
                        content.Fail($"\"{term}\" in {language.Name}", $"\"{thing.Name}\" is said otherwise: {Said(thing, index)}.");
                    else if (index > 0 && Regex.IsMatch(Said(texts[0]), thing.Words[0], Options)
                        && !Regex.IsMatch(text, thing.Words[index], Options))
                        content.Fail($"\"{term}\" in {language.Name}", $"\"{thing.Name}\" is not said as elsewhere: {Said(thing, index)}.");
                }
            }
        }
    }

    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    private static string Said(Thing thing, int language) => $"/{thing.Words[language]}/";

    // What the player reads of a text, without its markup and with its placeholders, whose names are no words, left empty.
    private static string Said(string text) => Regex.Replace(RichText.Strip(text), @"\{(\[\w+\]|\d+)\}", "{}");

    /// <param name="Words">A pattern for each language, in the order of the languages.</param>
    /// <param name="Avoided">For each language, a pattern of the other words for the thing, which no text may use.</param>
    public sealed record Thing(string Name, string[] Words, string[] Avoided);
}
