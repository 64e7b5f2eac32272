/*
 * Holds the places a clan can name, in four languages, and turns a place into a number and a text.
 * IdOf finds the number from the English name, and Define uses it both as the key of the text and
 * as LocationId, so that the two meet. ClanRules passes Count to the server table and Define's
 * result to the game's config.
 */
namespace Duvo.Content.Clan;

/// <summary>Where a clan can say that it is. The server stores a location's place in this list, from 1, so only ever append.</summary>
public static class ClanLocations
{
    public const string Terms = "Clan/Locations/";

    /// <summary>
    /// The English name doubles as the look-up key, for BotClans too, so rewording one here means
    /// changing it there.
    /// </summary>
    private static readonly (string En, string Fr, string De, string Es)[] Names =
    [
        ("International", "International", "International", "Internacional"),
        ("Europe", "Europe", "Europa", "Europa"),
        ("North America", "Amérique du Nord", "Nordamerika", "Norteamérica"),
        ("South America", "Amérique du Sud", "Südamerika", "Sudamérica"),
        ("Asia", "Asie", "Asien", "Asia"),
        ("Africa", "Afrique", "Afrika", "África"),
        ("Oceania", "Océanie", "Ozeanien", "Oceanía"),
        ("Argentina", "Argentine", "Argentinien", "Argentina"),
        ("Australia", "Australie", "Australien", "Australia"),
        ("Austria", "Autriche", "Österreich", "Austria"),
        ("Belgium", "Belgique", "Belgien", "Bélgica"),
        ("Brazil", "Brésil", "Brasilien", "Brasil"),
        ("Canada", "Canada", "Kanada", "Canadá"),
        ("France", "France", "Frankreich", "Francia"),
        ("Germany", "Allemagne", "Deutschland", "Alemania"),
        ("India", "Inde", "Indien", "India"),
        ("Italy", "Italie", "Italien", "Italia"),
        ("Japan", "Japon", "Japan", "Japón"),
        ("Mexico", "Mexique", "Mexiko", "México"),
        ("Netherlands", "Pays-Bas", "Niederlande", "Países Bajos"),
        ("Poland", "Pologne", "Polen", "Polonia"),
        ("Spain", "Espagne", "Spanien", "España"),
        ("Switzerland", "Suisse", "Schweiz", "Suiza"),
        ("United Kingdom", "Royaume-Uni", "Vereinigtes Königreich", "Reino Unido"),
        ("United States", "États-Unis", "Vereinigte Staaten", "Estados Unidos"),
    ];

    public static int Count => Names.Length;

    /// <summary>
    /// FindIndex counts from 0 and gives -1 when nothing matches, so adding 1 makes "International"
    /// 1, "United States" 25 and an unknown name 0.
    /// </summary>
    public static int IdOf(string englishName) => Array.FindIndex(Names, name => name.En == englishName) + 1;

    public static GuildLocationDefinition[] Define(ContentBuilder content)
    {
        var texts = content.Texts(Terms).Add("Any", "Anywhere", "Partout", "Überall", "Cualquiera");
        // Two rows with the same English name would both get the first one's number, so keep the
        // names distinct.
        foreach (var (en, fr, de, es) in Names) texts.Add($"{IdOf(en)}", en, fr, de, es);

        // The Any choice comes first, outside the numbering. After it, 14 for example points to
        // Clan/Locations/14, the key added above for France.
        return
        [
            new() { LocationId = GuildModuleConfig.Any, LocId = Terms + "Any" },
            .. Enumerable.Range(1, Count).Select(id => new GuildLocationDefinition { LocationId = id, LocId = $"{Terms}{id}" }),
        ];
    }
}
