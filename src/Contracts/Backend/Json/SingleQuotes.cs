/*
 * Matches double-quoted strings and comments as whole tokens too and puts them back unchanged, so
 * that an apostrophe inside them cannot open a string; an unclosed single-quoted string also stays
 * as it is.
 */
using System.Text.RegularExpressions;

namespace Duvo.Contracts.Backend;

/// <summary>Rewrites single-quoted strings, which the backend's JSON allows, into the double-quoted ones that the parser knows.</summary>
internal static partial class SingleQuotes
{
    public static string ToDouble(string json) => json.Contains('\'') ? StringOrComment().Replace(json, Requote) : json;

    private static string Requote(System.Text.RegularExpressions.Match match)
    {
        if (!match.Groups["single"].Success)
        {
            return match.Value;
        }

        // An escaped apostrophe loses its backslash, a bare double quote gains one, and other
        // escapes stay: 'a\'b"c' becomes "a'b\"c".
        var text = EscapeOrQuote().Replace(match.Groups["single"].Value, found => found.Value switch
        {
            "\\'" => "'",
            "\"" => "\\\"",
            var other => other,
        });
        return $"\"{text}\"";
    }

    [GeneratedRegex(
        """ "(?:[^"\\]|\\.)*"? | //[^\n]* | /\*(?:[^*]|\*+[^*/])*(?:\*+/)? | '(?<single>(?:[^'\\]|\\.)*)' | '(?:[^'\\]|\\.)* """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.Singleline)]
    private static partial Regex StringOrComment();

    [GeneratedRegex("""\\.|["]""")]
    private static partial Regex EscapeOrQuote();
}
