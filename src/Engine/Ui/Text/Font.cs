using System.Collections.Concurrent;
using HarfBuzzSharp;

namespace Duvo.Engine.Ui;

/// <summary>A typeface's measurements, in ems. They need no window, so text wraps the same way headless.</summary>
public sealed class Font
{
    public const float CapHeight = .711f;

    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;
    private readonly ConcurrentDictionary<(int, int), float> advances = new();

    private Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource)!;
        Data = new byte[stream.Length];
        stream.ReadExactly(Data);

        // The shaper reads the file for as long as the process lives, so its copy must never move or be freed.
        var memory = System.Runtime.InteropServices.Marshal.AllocHGlobal(Data.Length);
        System.Runtime.InteropServices.Marshal.Copy(Data, 0, memory, Data.Length);
        using var blob = new Blob(memory, Data.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
    }

    /// <summary>For running text.</summary>
    public static Font Body { get; } = new("Body.ttf");

    /// <summary>For titles, buttons, numbers and whatever is marked bold.</summary>
    public static Font Heavy { get; } = new("Heavy.ttf");

    /// <summary>The font file.</summary>
    public byte[] Data { get; }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>How far the pen moves after a character, kerned against the one that follows (0 for none).</summary>
    public float Advance(int codePoint, int next) => advances.GetOrAdd((codePoint, next), static (pair, font) => font.Shape(pair), this);

    private float Shape((int First, int Next) pair)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(char.ConvertFromUtf32(pair.First) + (pair.Next == 0 ? "" : char.ConvertFromUtf32(pair.Next)));
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Feature.Parse("-liga"), Feature.Parse("-ccmp"));
        return buffer.GlyphPositions[0].XAdvance / unitsPerEm;
    }
}
