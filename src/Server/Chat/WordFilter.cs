using System.Text.RegularExpressions;

namespace Duvo.Server.Chat;

/// <summary>Stars out insults and obscenities, whatever their case, their accents, or the digits that stand in for their letters.</summary>
public sealed partial class WordFilter : Feature
{
    private const string Disguises = "013457@$àáâäçèéêëìíîïñòóôöùúûü";
    private const string Letters = "oieastasaaaaceeeeiiiinoooouuuu";

    public bool IsClean(string text) => Clean(text) == text;

    public string Clean(string text) => Word().Replace(text, word => IsFoul(word.Value) ? new string('*', word.Length) : word.Value);

    private static string Plain(string word) =>
        string.Concat(word.ToLowerInvariant().Select(letter => Disguises.IndexOf(letter) is >= 0 and var i ? Letters[i] : letter));

    [GeneratedRegex(@"[\p{L}\p{N}@$]+")]
    private static partial Regex Word();

    /// <summary>The words of a name such as "BigBadWolf99".</summary>
    [GeneratedRegex(@"\p{Lu}+(?!\p{Ll})|\p{Lu}?\p{Ll}+")]
    private static partial Regex Syllable();

    private bool IsFoul(string word)
    {
        var (stems, words) = Table<WordFilterTable>();
        var plain = Plain(word);
        return word.Any(char.IsLetter)
            && (stems.Any(plain.Contains) || words.Contains(plain) || Syllable().Matches(word).Any(part => words.Contains(Plain(part.Value))));
    }
}
