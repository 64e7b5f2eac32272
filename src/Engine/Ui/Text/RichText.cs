/*
 * Turns a marked-up string into a flat list of glyphs in one pass, then gives each glyph its
 * width. Parse walks the text while a Style keeps the tags now open; each glyph copies the font,
 * scale and colour in force when it is read. Measure runs last because a width can depend on the
 * glyph that follows. Strip goes through the same parser, so it drops exactly the tags that Parse
 * understands.
 */
using System.Text;

namespace Duvo.Engine.Ui;

/// <summary>
/// Reads the markup of a text: <c>b</c>, <c>color=</c>, <c>size=N%</c>, <c>br</c>, <c>sprite=N</c> and <c>sprite name=""</c>.
/// A tag need not be closed, and one that is not understood is shown as it was written.
/// </summary>
public static class RichText
{
    /// <summary>
    /// The gap added after each character, as a fraction of the font size.
    /// </summary>
    private const float Tracking = .02f;

    /// <summary>Replaces the list's contents with the text's glyphs. A literal text has no markup.</summary>
    public static void Parse(string text, Font font, bool literal, List<Glyph> glyphs)
    {
        glyphs.Clear();
        // A null style turns off all tag handling below, so a literal '<' comes out as an ordinary
        // character.
        var style = literal || !text.Contains('<') ? null : new Style();
        for (var at = 0; at < text.Length;)
        {
            // Index is the position in the source text, tags included, so a caret index can be
            // matched to a glyph even where tags were skipped.
            var glyph = new Glyph
            {
                Index = at,
                Font = style?.Bold > 0 ? Font.Heavy : font,
                Scale = style?.Scales.Count > 0 ? style.Scales.Peek() : 1,
                Color = style?.Colors.Count > 0 ? style.Colors.Peek() : null,
            };
            // In "a<b>c" the tag at 1 ends at 3, Read gets "b", and reading goes on at 4 with the
            // heavy font. With no '>' ahead, or a tag that Read refuses, only the '<' is taken as
            // a character and the rest is read on from there.
            if (style != null && text[at] == '<' && text.IndexOf('>', at) is > 0 and var end && style.Read(text[(at + 1)..end], ref glyph))
            {
                at = end + 1;
            }
            else
            {
                // A surrogate pair is taken as one glyph of length 2. A lone surrogate decodes to
                // the replacement character with length 1, so the loop still advances.
                Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
                at += length;
                // A tab becomes a space and a line feed is kept to break lines. Other control
                // characters become 0, which the check below drops, as it does the glyph of a tag
                // that only changes the style.
                glyph.CodePoint = rune.Value == '\t' ? ' ' : Rune.IsControl(rune) && rune.Value != '\n' ? 0 : rune.Value;
            }
            if (glyph.CodePoint != 0 || glyph.Sprite != null) glyphs.Add(glyph);
        }
        Measure(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(glyphs));
    }

    /// <summary>The text as it reads, without its tags and sprites.</summary>
    public static string Strip(string text)
    {
        var glyphs = new List<Glyph>();
        Parse(text, Font.Body, literal: false, glyphs);
        // Sprites have no code point to convert. A br tag comes back as a line feed.
        return string.Concat(glyphs.Where(glyph => glyph.Sprite == null).Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));
    }

    private static void Measure(Span<Glyph> glyphs)
    {
        for (var i = 0; i < glyphs.Length; i++)
        {
            ref var glyph = ref glyphs[i];
            // The font is asked about a pair only when both glyphs share it and the second is no
            // space; otherwise 0 stands for no neighbour.
            var next = i + 1 < glyphs.Length && glyphs[i + 1].Font == glyph.Font && !glyphs[i + 1].IsSpace ? glyphs[i + 1].CodePoint : 0;
            // Advances are in units of the font size, so a text can be placed at another size
            // without being parsed again.
            glyph.Advance = glyph.Scale * glyph switch
            {
                { Sprite: not null } => Glyph.SpriteSize + .1f,
                { CodePoint: '\n' } => 0,
                _ => glyph.Font.Advance(glyph.CodePoint, next) + Tracking,
            };
        }
    }

    private sealed class Style
    {
        /// <summary>
        /// A count rather than a flag, so that closing an inner b leaves the outer one in force.
        /// </summary>
        public int Bold { get; private set; }
        public Stack<float> Scales { get; } = new();
        public Stack<Color?> Colors { get; } = new();

        /// <summary>
        /// Returns false, with style and glyph untouched, for a tag it does not understand.
        /// </summary>
        public bool Read(string tag, ref Glyph glyph)
        {
            // Splits at the first '=' only: sprite name="coin" gives the key "sprite name" and the
            // value coin.
            var parts = tag.Split('=', 2, StringSplitOptions.TrimEntries);
            var value = parts.Length > 1 ? parts[1].Trim('"') : "";
            switch (parts[0])
            {
                case "b":
                    Bold++;
                    return true;
                case "/b":
                    Bold = Math.Max(0, Bold - 1);
                    return true;
                case "br":
                    glyph.CodePoint = '\n';
                    return true;
                case "color" when ParseColor(value) is { } color:
                    Colors.Push(color);
                    return true;
                case "/color":
                    Colors.TryPop(out _);
                    return true;
                case "size" when value.EndsWith('%') && int.TryParse(value.AsSpan(..^1), out var percent):
                    // An inner size replaces the outer one instead of multiplying it: 200% inside
                    // 50% gives 2. A value of 5% is raised to .1.
                    Scales.Push(Math.Clamp(percent, 10, 400) / 100f);
                    return true;
                case "/size":
                    Scales.TryPop(out _);
                    return true;
                case "sprite" or "sprite name" when value != "":
                    glyph.Sprite = value;
                    return true;
                default:
                    return false;
            }
        }

        private static Color? ParseColor(string value)
        {
            var code = value switch
            {
                "white" => "#FFFFFF",
                "black" => "#1E1238",
                "red" => "#FF5060",
                "green" => "#A6F04E",
                "blue" => "#5CC8FF",
                "yellow" => "#FFE95C",
                "orange" => "#FF9F1A",
                "purple" => "#C08CFF",
                _ => value,
            };
            // A name outside the list has no '#', so it gives null and the whole tag is shown as
            // text.
            return code.StartsWith('#') && Color.TryParse(code, out var color) ? color : null;
        }
    }
}
