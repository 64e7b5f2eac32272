/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so alpha is multiplied,
 * added and blended like the other channels. The operators do not clamp, so a result may leave 0
 * to 1 until ToHex limits it. Text is read by TryParse, which the string form of Hex turns into an
 * exception on failure.
 */
namespace Duvo.Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Clear => default;

    public readonly Vector3 Rgb => new(R, G, B);

    public readonly Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color operator *(Color color, float factor) => From(color.Rgba * factor);

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "RRGGBB" or "RRGGBBAA", with or without '#'.</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isHex = uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var value);
        // With eight digits alpha is the lowest byte: 11223380 gives 0x112233 with alpha 128 /
        // 255. The colour is set even when the result is false, so callers must check that.
        color = digits.Length == 8 ? Hex(value >> 8, (value & 255) / 255f) : Hex(value);
        // FFF is valid hex but is refused here for its length.
        return isHex && digits.Length is (6 or 8);
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", or "RRGGBBAA".</summary>
    public readonly string ToHex(bool withAlpha = false) => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{(withAlpha ? $"{Byte(A):X2}" : "")}";

    public readonly override string ToString() => $"#{ToHex(withAlpha: A < 1)}";

    /// <summary>
    /// Clamping first keeps each channel to two hex digits: 1.5 gives 255, and 0.5 gives 127.5,
    /// rounded to 128.
    /// </summary>
    private static int Byte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
