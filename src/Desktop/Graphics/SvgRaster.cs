using SkiaSharp;
using Svg.Skia;

namespace Duvo.Desktop.Graphics;

/// <summary>Turns SVG documents into premultiplied RGBA pixels.</summary>
public static class SvgRaster
{
    /// <summary>Stretches the document over a bitmap, whose first row is the top one unless it is asked for bottom up.</summary>
    public static SKBitmap Render(string document, int width, int height, bool bottomUp = false)
    {
        using var svg = new SKSvg();
        var art = svg.FromSvg(document) ?? throw new InvalidDataException("A picture is not an SVG document.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (bottomUp)
        {
            canvas.Scale(1, -1, 0, height / 2f);
        }

        canvas.Scale(width / art.CullRect.Width, height / art.CullRect.Height);
        canvas.DrawPicture(art);
        return bitmap;
    }
}
