/*
 * Turns an image's rectangle into textured quads on a UiBatch. Paint drops what cannot show, sets
 * the batch's brush for round corners and sweeps, then takes one of three routes: a plain white
 * rectangle, nine patches for a picture with a border, or the whole picture at its fit. The
 * picture routes ask RasterSizes for a size in pixels and SpriteSource for a sprite of it, and all
 * three end in AddPatch. The brush must be set before that, since the batch reads it as each quad
 * is added.
 */
namespace Duvo.Desktop.Ui;

/// <summary>Turns an image into quads: fitted, nine-sliced and cut to its fill.</summary>
internal sealed class ImagePainter(UiBatch batch, SpriteSource sprites, RasterSizes sizes)
{
    /// <param name="scale">Pixels in a unit of the image's own space.</param>
    public void Paint(Image image, Vector2 scale, Vector4 color)
    {
        var (rect, picture) = (image.Rect.Rect, image.Picture);
        var amount = image.fill == EFill.None ? 1 : Math.Clamp(image.FillAmount, 0, 1);
        if (rect.IsEmpty || amount == 0 || (picture is null && image.needsPicture)) return;
        // Colours are premultiplied, so less alpha with the same red, green and blue hides less of
        // what is behind and adds light to it instead.
        color.W *= 1 - image.glow;
        SetShape(image, rect, scale, amount);

        var filled = Filled(rect, image.fill, amount);
        if (picture is null)
        {
            AddPatch(sprites.White, Snap(filled), null, color);
            batch.Cover(sprites.White, Snap(filled), color);
        }
        else if (picture.Border != default) PaintSliced(image, picture, rect, filled, scale, color);
        else PaintWhole(image, picture, rect, scale, color, amount);
    }

    /// <summary>
    /// Cuts straight fills only; for a sweep the whole rectangle comes back, as the brush does the
    /// cutting. With X 10, Width 100 and an amount of .25, FromRight gives X 85 and Width 25.
    /// </summary>
    private static Rect Filled(Rect rect, EFill fill, float amount) => fill switch
    {
        EFill.FromLeft => rect with { Width = rect.Width * amount },
        EFill.FromRight => rect with { X = rect.XMax - rect.Width * amount, Width = rect.Width * amount },
        EFill.FromBottom => rect with { Height = rect.Height * amount },
        EFill.FromTop => rect with { Y = rect.YMax - rect.Height * amount, Height = rect.Height * amount },
        _ => rect,
    };

    private void SetShape(Image image, Rect rect, Vector2 scale, float amount)
    {
        // A quarter gives .25 clockwise and -.25 anticlockwise; a full image gives 0, which stands
        // for no sweep.
        var sweep = amount == 1 ? 0 : image.fill switch { EFill.Clockwise => amount, EFill.Anticlockwise => -amount, _ => 0 };
        if (sweep == 0 && image.cornerRadius <= 0) return;
        var half = rect.Size / 2 * scale;
        // At most half the shorter side: a radius of 30 on 100 by 20 pixels becomes 10.
        var radius = MathF.Min(image.cornerRadius * scale.X, MathF.Min(half.X, half.Y));
        batch.Brush = batch.Brush with { HalfSize = half, CornerRadius = radius, Sweep = sweep };
        batch.Shape = (rect.Center, scale);
    }

    private void PaintWhole(Image image, Picture picture, Rect rect, Vector2 scale, Vector4 color, float amount)
    {
        // The picture without its bleed is what fits the rectangle. A size of 64 with a bleed of
        // 2, in 120 units, gives a zoom of 2 and a quad of 128, which reaches 4 units out on each
        // side.
        var zoom = rect.Size / (picture.Size - new Vector2(picture.Bleed * 2));
        if (image.fit != EFit.Stretch) zoom = new(image.fit == EFit.Contain ? MathF.Min(zoom.X, zoom.Y) : MathF.Max(zoom.X, zoom.Y));
        var size = picture.Size * zoom;
        var sprite = sprites.Of(picture, sizes.For(image, size * UiSpace.PixelsPerUnit, scale / UiSpace.PixelsPerUnit));

        // At rest one texel meets one pixel, which keeps outlines sharp.
        var area = new Rect(rect.Center - size / 2, size);
        if (Vector2.Distance(sprite.Size, size * scale) < .75f) area = new(Snap(area.Min), sprite.Size / scale);
        // Cover may overflow the rectangle on one axis, so it is cut there; the other fits keep
        // their bleed.
        var cut = Filled(image.fit == EFit.Cover ? Snap(rect) : area, image.fill, amount);
        AddPatch(sprite, area, cut, color);
        batch.Cover(sprite, area.Intersect(cut), color);
    }

    private void PaintSliced(Image image, Picture picture, Rect rect, Rect filled, Vector2 scale, Vector4 color)
    {
        var border = picture.Border;
        // The floor keeps an axis without borders from dividing by zero in the next step.
        var ends = Vector2.Max(border.Total - new Vector2(picture.Bleed * 2), new(.001f));
        var zoom = MathF.Min(image.borderScale, MathF.Min(rect.Width / ends.X, rect.Height / ends.Y));
        var sprite = sprites.Of(picture, sizes.For(image, picture.Size * zoom * UiSpace.PixelsPerUnit, scale / UiSpace.PixelsPerUnit));

        // A bar keeps both its round ends for as long as they fit, and is cut short after that.
        var size = Vector2.Max(filled.Size, ends * zoom);
        var body = new Rect(image.fill is EFill.FromRight or EFill.FromTop ? rect.Max - size : rect.Min, size);
        // With ends of 20 units and a fill of 8, the body stays 20 wide and only 8 of it show.
        Rect? cut = Vector2.Distance(size, filled.Size) > .5f ? filled : null;
        var outer = Snap(body.Inflate(picture.Bleed * zoom));
        var (low, high) = (new Vector2(border.Left, border.Bottom) / picture.Size, new Vector2(border.Right, border.Top) / picture.Size);
        var (innerMin, innerMax) = (outer.Min + low * picture.Size * zoom, outer.Max - high * picture.Size * zoom);
        // Should the borders overlap, the middle shrinks to nothing rather than turning inside
        // out.
        innerMin = Vector2.Min(innerMin, innerMax);

        ReadOnlySpan<Vector2> points = [outer.Min, innerMin, innerMax, outer.Max];
        ReadOnlySpan<Vector2> uvs = [sprite.UvMin, Uv(sprite, low), Uv(sprite, Vector2.One - high), sprite.UvMax];
        for (var patch = 0; patch < 9; patch++)
        {
            // Patches count from the lower left: patch 5 is column 2 of row 1, the middle of the
            // right side.
            var (x, y) = (patch % 3, patch / 3);
            var part = sprite with { UvMin = new(uvs[x].X, uvs[y].Y), UvMax = new(uvs[x + 1].X, uvs[y + 1].Y) };
            AddPatch(part, Rect.FromMinMax(new(points[x].X, points[y].Y), new(points[x + 1].X, points[y + 1].Y)), cut, color);
        }

        batch.Cover(sprite, outer.Intersect(cut ?? outer), color);
    }

    private static Vector2 Uv(in Sprite sprite, Vector2 share) => Vector2.Lerp(sprite.UvMin, sprite.UvMax, share);

    private void AddPatch(in Sprite sprite, Rect area, Rect? cut, Vector4 color)
    {
        var shown = area.Intersect(cut ?? area);
        if (shown.IsEmpty) return;
        // The texture is cut by the same shares as the quad, so the picture is cropped, not
        // squeezed: the first 25 of 100 units read shares 0 to .25.
        var (from, to) = ((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size);
        batch.Add(sprite with { UvMin = Uv(sprite, from), UvMax = Uv(sprite, to) }, shown.Min, shown.Max, color, color);
    }

    private Rect Snap(Rect rect) => Rect.FromMinMax(Snap(rect.Min), Snap(rect.Max));

    /// <summary>The nearest point that lies on a pixel's corner, unless the image is turned.</summary>
    private Vector2 Snap(Vector2 point)
    {
        var toPixels = batch.Transform;
        if (MathF.Abs(toPixels.M12) > .0001f) return point;
        // Rounds in pixels, then undoes the transform. With a scale of 2 and a translation of 1,
        // 3.3 lands on 7.6, rounds to 8 and comes back as 3.5.
        return (Vector2.Round(Vector2.Transform(point, toPixels)) - toPixels.Translation) / new Vector2(toPixels.M11, toPixels.M22);
    }
}
