namespace Duvo.Content.Kits.Ui;

/// <summary>The pieces that show something. A label takes a term, or none when its view sets the text.</summary>
public static class Widgets
{
    public static RectNode Title(string? term = null) => Words("Title", term, Theme.TitleSize);

    public static RectNode Heading(string? term = null) => Words("Heading", term, Theme.HeadingSize);

    /// <summary>One outlined line: a name, a number.</summary>
    public static RectNode Text(string? term = null) => Words("Text", term, Theme.TextSize);

    public static RectNode Caption(string? term = null) => Words("Caption", term, Theme.CaptionSize).Tint(Theme.Muted);

    /// <summary>Running text, which wraps.</summary>
    public static RectNode Paragraph(string? term = null) =>
        Words("Paragraph", term, Theme.TextSize).Set<Label>(label =>
            (label.wraps, label.heavy, label.outline) = (true, false, Color.Clear));

    /// <summary>A picture in a square.</summary>
    public static RectNode Icon(Picture? picture, float size = 72) => Art(picture).Size(size).Named(picture?.Name ?? "Icon");

    /// <summary>A picture as large as the room it gets, keeping its shape unless it is nine-sliced.</summary>
    public static RectNode Art(Picture? picture = null) =>
        new RectNode("Art").Having(new Image { Picture = picture, fit = EFit.Contain, needsPicture = true });

    /// <summary>Art that a view loads by id, through a <see cref="TextureItem"/>.</summary>
    public static RectNode LoadedArt() => Art().Having(new TextureItem());

    /// <summary>A plain rectangle.</summary>
    public static RectNode Solid(Color color) => new RectNode("Solid").Having(new Image { Color = color });

    public static RectNode Divider() => Solid(Theme.Muted.WithAlpha(.18f)).Height(3);

    /// <summary>A banner around the title of a section.</summary>
    public static RectNode Ribbon(RectNode title, Swatch? swatch = null) =>
        Row(title).On(Surfaces.Ribbon(swatch ?? Swatch.Violet)).Pad(90, 0, 90, 18).Height(110).MinWidth(560).Hug().Named("Ribbon");

    /// <summary>An icon and a number: <c>Amount(Icons.Coin, Text().As(out view.coins))</c>.</summary>
    public static RectNode Amount(Picture icon, RectNode label) =>
        Row(Icon(icon, label.Part<Label>().FontSize * 1.35f), label).Gap(8).Hug().Named("Amount");

    /// <summary>
    /// A progress bar, with any children over it. <c>As</c> on an image field gives the level, whose fill amount is the value.
    /// </summary>
    public static RectNode Bar(Swatch swatch, params IEnumerable<RectNode?> children) =>
        Area(Art(Surfaces.Level(swatch)).Set<Image>(image => image.fill = EFill.FromLeft).Fill(4).Named("Level"))
            .With(children).On(Surfaces.Pill).Height(48).Named("Bar");

    /// <summary>A small round count or mark. Pin it to a corner.</summary>
    public static RectNode Badge(RectNode? content = null, Swatch? swatch = null) =>
        Row(content ?? Text().FontSize(30).Showing("!")).On(Surfaces.Disc(swatch ?? Swatch.Red)).Pad(5, 2, 5, 6).Size(54).Named("Badge");

    /// <summary>A number on an icon: a level, a mana cost.</summary>
    public static RectNode Emblem(Picture icon, RectNode label, float size = 84) =>
        Icon(icon, size).With(label.FontSize(size * .5f).Fill(size * .16f));

    /// <summary>A picture in a ring.</summary>
    public static RectNode Portrait(RectNode art, float size, Swatch? ring = null) => Icon(Surfaces.Disc(ring ?? Swatch.Gold), size).With(
        Solid(Theme.Ink).Cropped(size).Fill(size * .09f), Solid(Color.Hex(0x4A58C8)).Cropped(size).Fill(size * .115f),
        art.Cropped(size).Fill(size * .115f));

    /// <summary>
    /// A card: its art under a frame from <see cref="Surfaces.CardFrame"/>, and a line of text in the frame's foot. It keeps its
    /// proportions at any size of 3 by 4.
    /// </summary>
    public static RectNode CardFace(RectNode art, RectNode frame, RectNode? foot = null) => Area(
        art.Cropped(8).Between(new(.055f, .19f), new(.945f, .96f)),
        frame.Stretched().Fill(),
        foot?.Between(new(.09f, .08f), new(.91f, .225f))).Size(240, 320).Named("Card");

    /// <summary>A sun and a moon that chase each other.</summary>
    public static RectNode Spinner(float size = 200) => Icon(Surfaces.Spinner, size).Spinning(1.4f);

    /// <summary>Slowly turning rays, behind a reward.</summary>
    public static RectNode Radiance(float size, Color color) => Icon(Surfaces.Sunburst, size).Tint(color).Spinning(18);

    /// <summary>A box to type in. One that is given more than a line's height wraps its text.</summary>
    public static RectNode InputBox(string? placeholderTerm = null, int limit = 0, float height = 104)
    {
        var field = new TextInputField { CharacterLimit = limit, errorStateInputColor = Theme.Bad, errorStateLabelColor = Theme.Bad };
        var wraps = height > 140;
        RectNode Line(string? term) => Paragraph(term).FontSize(42).Align(wraps ? Anchor.TopLeft : Anchor.Left).Fill(new(4, 0, 0, 0));

        var text = Line(null).Literal().Set<Label>(label => (label.wraps, label.minScale, label.cutsLines) = (wraps, wraps ? .6f : 1, false)).Fill();
        var hint = Line(placeholderTerm).Tint(Theme.Faint);
        (field.label, field.placeholder) = (text.Part<Label>(), hint.Part<Label>());
        return Area(Area(Area(text, hint).Fill(new(4, 0))).Masked().Fill(new(24, 18)))
            .On(Surfaces.Well).Blocking().Having(field).Height(height).Named("Input");
    }

    private static RectNode Words(string name, string? term, float size) =>
        new RectNode(name).Having(new Label { Term = term, FontSize = size, outline = Theme.Ink });
}
