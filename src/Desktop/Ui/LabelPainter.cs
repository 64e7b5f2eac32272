/*
 * Lays a label's quads on the batch from back to front: selection, outlines, glyphs with their
 * inline sprites, then the caret. Paint gets the em in pixels from RasterSizes and puts it in a
 * Pen, by which the glyph and sprite methods turn a sprite's pixels back into the label's units.
 * Glyphs are moved onto whole pixels only when that Pen is exact.
 */
namespace Duvo.Desktop.Ui;

/// <summary>Turns a label into quads: every glyph's outline first, then the glyphs, lit from above, and the inline sprites.</summary>
internal sealed class LabelPainter(UiBatch batch, SpriteSource sprites, RasterSizes sizes)
{
    private const float TopLight = .4f;

    private static readonly Color SelectionColor = Color.Hex(0x2670E8);

    /// <param name="scale">Pixels in a unit of the label's own space.</param>
    /// <param name="shade">What the groups above do to every colour.</param>
    public void Paint(Label label, Vector2 scale, Vector4 shade)
    {
        var block = label.Block;
        var unscaled = new Vector2(block.FontSize * UiSpace.PixelsPerUnit);
        var em = sizes.For(label, unscaled, scale / UiSpace.PixelsPerUnit).Y;
        var pen =
            new Pen(em, block.FontSize / em, MathF.Abs(em - block.FontSize * scale.X) < .01f && MathF.Abs(batch.Transform.M12) < .0001f);
        // The label's alpha enters here for all parts, so the fallback glyph colour below is taken
        // at alpha 1; otherwise it would count twice.
        var faded = shade * label.Color.A;

        PaintSelection(label, faded);
        if (label.outline.A > 0)
        {
            var ink = UiRenderer.Premultiplied(label.outline) * faded;
            // A pass of its own, or a glyph's outline would cover the edge of the glyph before it.
            foreach (ref readonly var glyph in block.Glyphs) PaintGlyph(glyph, pen, outline: true, ink, ink);
        }
        foreach (ref readonly var glyph in block.Glyphs)
        {
            var color = UiRenderer.Premultiplied(glyph.Color ?? label.Color.WithAlpha(1));
            // White at the same alpha is that alpha in all four channels, so (.5, 0, 0, 1) becomes
            // (.7, .4, .4, 1) at the top.
            var top = label.outline.A > 0 ? Vector4.Lerp(color, new(color.W), TopLight) : color;
            PaintGlyph(glyph, pen, outline: false, color * faded, top * faded);
            if (glyph.Sprite != null && Localization.Sprite(glyph.Sprite) is { } picture) PaintSprite(glyph, picture, pen, faded);
        }
        if (label.Caret >= 0) PaintBar(block, block.CaretAt(label.Caret) - new Vector2(2, 0), 4, faded);
    }

    private void PaintGlyph(in Glyph glyph, Pen pen, bool outline, Vector4 bottom, Vector4 top)
    {
        if (glyph.IsSpace || glyph.Sprite != null) return;
        var (origin, subpixel) = (glyph.Position, 0);
        if (pen.IsExact)
        {
            var pixel = Vector2.Transform(origin, batch.Transform);
            var whole = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            // At pixel 10.7 the sprite goes on pixel 10, and .7 * 3 cut to 2 picks the one painted
            // two thirds of a pixel further right.
            subpixel = (int)((pixel.X - whole.X) * SpriteSource.Subpixels);
            origin += (whole - pixel) * pen.UnitsPerTexel;
        }
        var sprite = sprites.Of(glyph.Font, glyph.CodePoint, pen.Em * glyph.Scale, subpixel, outline);
        var min = origin + sprite.Origin * pen.UnitsPerTexel;
        batch.Add(sprite, min, min + sprite.Size * pen.UnitsPerTexel, bottom, top);
    }

    private void PaintSprite(in Glyph glyph, Picture picture, Pen pen, Vector4 color)
    {
        var em = pen.Em * glyph.Scale;
        var sprite = sprites.Of(picture, new(em * Glyph.SpriteSize));
        // Centres the sprite on the height of the capitals, so one taller than they are starts
        // below the baseline.
        var min = glyph.Position + new Vector2(.05f, (Font.CapHeight - Glyph.SpriteSize) / 2) * em * pen.UnitsPerTexel;
        batch.Add(sprite, min, min + sprite.Size * pen.UnitsPerTexel, color, color);
    }

    private void PaintSelection(Label label, Vector4 shade)
    {
        var ((start, end), block) = (label.Selection, label.Block);
        foreach (ref readonly var glyph in block.Glyphs)
        {
            // The end is exclusive, so equal ends select nothing. A bar for each glyph lets the
            // selection run over several lines.
            if (glyph.Index >= start && glyph.Index < end)
                PaintBar(block, glyph.Position, glyph.Advance * block.FontSize, SelectionColor.Rgba * shade);
        }
    }

    private void PaintBar(TextBlock block, Vector2 baseline, float width, Vector4 color) => batch.Add(
        sprites.White, baseline - new Vector2(0, block.FontSize * .22f), baseline + new Vector2(width, block.FontSize * .92f), color,
        color);

    /// <summary>The pixels in an em of the sprites, and whether they land on the screen's pixels one for one.</summary>
    private readonly record struct Pen(float Em, float UnitsPerTexel, bool IsExact);
}
