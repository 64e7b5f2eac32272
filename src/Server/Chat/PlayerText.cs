using System.Globalization;
using System.Text;

namespace Duvo.Server.Chat;

/// <summary>The rules for text that one player writes and others read.</summary>
internal static class PlayerText
{
    /// <summary>A character that shows nothing, or that changes how its neighbours are laid out.</summary>
    public static bool IsUnseen(char c) => IsUnseen(char.GetUnicodeCategory(c));

    /// <inheritdoc cref="IsUnseen(char)"/>
    public static bool IsUnseen(Rune rune) => IsUnseen(Rune.GetUnicodeCategory(rune));

    /// <summary>
    /// Whether anything of the text can be seen: it holds more than spaces, marks with nothing to sit on, characters that show nothing
    /// and the letters that fill a space and draw nothing.
    /// </summary>
    public static bool HasInk(string text) => text.EnumerateRunes().Any(rune => !IsUnseen(rune) && !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
        && rune.Value is not (0x115F or 0x1160 or 0x2800 or 0x3164 or 0xFFA0));

    /// <summary>
    /// What names are told apart by: their compatibility form, in which full-width, circled and styled letters are plain ones, with case
    /// folded, upper then lower so that letters with two lower forms meet. Null for text that is no Unicode, such as half a surrogate pair.
    /// </summary>
    public static string? Fold(string text)
    {
        try
        {
            return text.Normalize(NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant().Trim();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A character that a name may not hold because a reader would not see it: one that is drawn as nothing (joiners, variation
    /// selectors, the Hangul fillers), the blank Braille pattern, and every blank but the plain space.
    /// </summary>
    public static bool IsPadding(Rune rune) =>
        IsUnseen(rune) || Lookalikes.IsIgnorable(rune) || rune.Value is 0x115F or 0x1160 or 0x2800 or 0x3164 or 0xFFA0
        || (Rune.IsWhiteSpace(rune) && rune.Value != ' ');

    /// <summary>
    /// What names are told apart by as a reader sees them: what draws nothing taken out, what draws a blank a space, each run of blanks
    /// one, and then the confusable skeleton, taken before and after the case is folded, since "m" looks like "rn" but "M" like nothing
    /// else. So "Кalmar49", with a Cyrillic letter, looks like "KALMAR49". Null without ICU, or for text that is no Unicode.
    /// </summary>
    public static string? Look(string text)
    {
        var seen = string.Concat(text.EnumerateRunes()
            .Where(rune => !IsPadding(rune) || IsBlank(rune))
            .Select(rune => IsBlank(rune) ? " " : rune.ToString()));
        seen = string.Join(' ', seen.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return Lookalikes.Skeleton(seen) is { } skeleton && Fold(skeleton) is { } folded ? Lookalikes.Skeleton(folded) : null;

        static bool IsBlank(Rune rune) => Rune.IsWhiteSpace(rune) || rune.Value is 0x2800 or 0x3164 or 0xFFA0;
    }

    /// <summary>The text on one line, cut to a length.</summary>
    public static string Tidy(string text, int longest)
    {
        var kept = string.Concat(text.ReplaceLineEndings(" ").Where(c => !IsUnseen(c)).Take(longest)).Trim();
        return kept is [.., var last] && char.IsHighSurrogate(last) ? kept[..^1] : kept;
    }

    private static bool IsUnseen(UnicodeCategory category) =>
        category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
