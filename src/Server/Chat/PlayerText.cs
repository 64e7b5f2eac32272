using System.Globalization;

namespace Duvo.Server.Chat;

/// <summary>The rules for text that one player writes and others read.</summary>
internal static class PlayerText
{
    /// <summary>A character that shows nothing, or that changes how its neighbours are laid out.</summary>
    public static bool IsUnseen(char c) => char.GetUnicodeCategory(c)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>The text on one line, cut to a length.</summary>
    public static string Tidy(string text, int longest)
    {
        var kept = string.Concat(text.ReplaceLineEndings(" ").Where(c => !IsUnseen(c)).Take(longest)).Trim();
        return kept is [.., var last] && char.IsHighSurrogate(last) ? kept[..^1] : kept;
    }
}
