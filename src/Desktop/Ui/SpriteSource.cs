/*
 * Finds or makes the sprite for a picture, a glyph or plain white, with the atlas as its cache. On
 * a miss the atlas reserves room at once and keeps a paint function, so a sprite can go into a
 * quad straight away but has its pixels only after Atlas.Upload. Paint functions may run on any
 * thread, so they work from what they captured, and the typefaces are used only outside them.
 */
using SkiaSharp;

namespace Duvo.Desktop.Ui;

/// <summary>Gives the sprite of a picture or a glyph at a size in pixels, painting it on first use.</summary>
internal sealed class SpriteSource(Atlas atlas, Func<Picture, Texture> rendered)
{
    /// <summary>How many horizontal positions within a pixel a glyph is painted at, to keep small text evenly spaced.</summary>
    public const int Subpixels = 3;

    private const float LargestPicture = 4096;

    private readonly Dictionary<Font, SKTypeface> typefaces = [];

    /// <summary>The inside of a white square, for plain rectangles.</summary>
    public Sprite White
    {
        get
        {
            var key = new SpriteKey(this, 4, 4);
            var square = atlas.TryGet(key, out var found) ? found : atlas.Add(key, 4, 4, PaintWhite);
            // A single point in the middle, so that filtering reads only white however far the
            // quad is stretched.
            var middle = (square.UvMin + square.UvMax) / 2;
            return square with { UvMin = middle, UvMax = middle };
        }
    }

    public Sprite Of(Picture? picture, Vector2 pixels)
    {
        if (picture is null) return White;
        // Such a texture bypasses the atlas and carries no Ink, so UiBatch.Cover never counts it
        // as hiding anything.
        if (picture is not SvgPicture art) return new(rendered(picture), Vector2.Zero, Vector2.One, pixels);
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new(LargestPicture));
        var key = new SpriteKey(art, (int)size.X, (int)size.Y);
        return atlas.TryGet(key, out var sprite) ? sprite : AddPicture(key, art);
    }

    /// <summary>A white glyph, or its outline together with the drop beneath it.</summary>
    public Sprite Of(Font font, int codePoint, float pixels, int subpixel, bool outline)
    {
        // Sizes are kept in quarter pixels: 20.3 becomes 81, painted at 20.25. Height packs the
        // other two choices: subpixel 2 with an outline gives 5.
        var key = new SpriteKey(font, (int)MathF.Round(Math.Clamp(pixels, 1, 1000) * 4), subpixel * 2 + (outline ? 1 : 0), codePoint);
        return atlas.TryGet(key, out var sprite) ? sprite : AddGlyph(key, font, key.Width / 4f, subpixel, outline);
    }

    private static SKBitmap PaintWhite()
    {
        var bitmap = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        return bitmap;
    }

    private Sprite AddPicture(SpriteKey key, SvgPicture art) =>
        atlas.Add(key, key.Width, key.Height, () => SvgRaster.Render(art.Svg, key.Width, key.Height, bottomUp: true));

    private Sprite AddGlyph(SpriteKey key, Font face, float size, int subpixel, bool outline)
    {
        if (!typefaces.TryGetValue(face, out var typeface)) typefaces[face] = typeface = SKTypeface.FromData(SKData.CreateCopy(face.Data));
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var path = font.GetGlyphPath(font.GetGlyph(key.Variant)) ?? new SKPath();
        // At size 20 an outline gets a stroke of 4.6 and a drop of 1.6, a plain glyph a stroke of
        // .24.
        var (stroke, drop) = outline ? (size * .17f + 1.2f, size * .08f) : (size * .012f, 0);
        var bounds = path.Bounds;
        var (left, bottom) = (MathF.Floor(bounds.Left - stroke / 2) - 1, MathF.Floor(-bounds.Bottom - stroke / 2 - drop) - 1);
        // The spare pixels leave room for smoothing and for a subpixel shift of up to two thirds.
        var (width, height) = ((int)(bounds.Right + stroke / 2 - left) + 3, (int)(-bounds.Top + stroke / 2 - bottom) + 2);
        return atlas.Add(key, width, height, Paint, new(left, bottom));

        SKBitmap Paint()
        {
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill };
            (paint.StrokeWidth, paint.StrokeJoin) = (stroke, SKStrokeJoin.Round);
            canvas.Clear();

            // The font's y points down and the rows run up.
            canvas.Translate((float)subpixel / Subpixels - left, -bottom);
            canvas.Scale(1, -1);
            canvas.DrawPath(path, paint);
            // With the y axis flipped, a positive step goes down, which puts the second drawing
            // beneath the first.
            canvas.Translate(0, drop);
            if (outline) canvas.DrawPath(path, paint);
            // The path belongs to this function, which can therefore run only once; the atlas
            // drops each job after its run.
            path.Dispose();
            return bitmap;
        }
    }
}
