namespace Duvo.Game.Social;

/// <summary>
/// Orders names as a reader expects: without regard to case or accents, so that "bo" comes before "Zoé" and "Émile" among the E's.
/// The game runs without the platform's language tables, whose own comparison would order by character codes.
/// </summary>
public static class NameOrder
{
    private static readonly Dictionary<char, char> Bases = BuildBases(
        ("ÀÁÂÃÄÅĀĂĄ", 'A'), ("àáâãäåāăą", 'a'), ("ÇĆĈĊČ", 'C'), ("çćĉċč", 'c'), ("ĎĐ", 'D'), ("ďđ", 'd'),
        ("ÈÉÊËĒĔĖĘĚ", 'E'), ("èéêëēĕėęě", 'e'), ("ĜĞĠĢ", 'G'), ("ĝğġģ", 'g'), ("ĤĦ", 'H'), ("ĥħ", 'h'),
        ("ÌÍÎÏĨĪĬĮİ", 'I'), ("ìíîïĩīĭįı", 'i'), ("Ĵ", 'J'), ("ĵ", 'j'), ("Ķ", 'K'), ("ķ", 'k'), ("ĹĻĽĿŁ", 'L'), ("ĺļľŀł", 'l'),
        ("ÑŃŅŇ", 'N'), ("ñńņň", 'n'), ("ÒÓÔÕÖØŌŎŐ", 'O'), ("òóôõöøōŏő", 'o'), ("ŔŖŘ", 'R'), ("ŕŗř", 'r'),
        ("ŚŜŞŠ", 'S'), ("śŝşšß", 's'), ("ŢŤŦ", 'T'), ("ţťŧ", 't'), ("ÙÚÛÜŨŪŬŮŰŲ", 'U'), ("ùúûüũūŭůűų", 'u'),
        ("Ŵ", 'W'), ("ŵ", 'w'), ("ÝŸŶ", 'Y'), ("ýÿŷ", 'y'), ("ŹŻŽ", 'Z'), ("źżž", 'z'));

    /// <summary>Names equal but for case or accents keep an order of their own, so that the sort does not depend on where they started.</summary>
    public static int Compare(string? one, string? other)
    {
        var folded = string.Compare(Fold(one), Fold(other), StringComparison.OrdinalIgnoreCase);
        return folded != 0 ? folded : string.CompareOrdinal(one, other);
    }

    private static string Fold(string? name) =>
        string.Create(name?.Length ?? 0, name ?? "", (letters, source) =>
        {
            for (var i = 0; i < source.Length; i++) letters[i] = Bases.GetValueOrDefault(source[i], source[i]);
        });

    private static Dictionary<char, char> BuildBases(params (string Accented, char Base)[] groups) =>
        groups.SelectMany(group => group.Accented.Select(letter => (letter, group.Base))).ToDictionary(pair => pair.letter, pair => pair.Base);
}
