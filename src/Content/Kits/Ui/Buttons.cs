namespace Duvo.Content.Kits.Ui;

/// <summary>
/// Buttons, each of which sinks under the pointer and clicks. A handler is a public method of a component of the template.
/// </summary>
public static class Buttons
{
    /// <summary>The main action of a screen. As with the others, a null term leaves the text to the view.</summary>
    public static RectNode Gold(string? term, Action? onClick = null) => Of(Swatch.Gold, onClick, Text(term));

    public static RectNode Blue(string? term, Action? onClick = null) => Of(Swatch.Blue, onClick, Text(term));

    public static RectNode Green(string? term, Action? onClick = null) => Of(Swatch.Green, onClick, Text(term));

    public static RectNode Red(string? term, Action? onClick = null) => Of(Swatch.Red, onClick, Text(term));

    public static RectNode Violet(string? term, Action? onClick = null) => Of(Swatch.Violet, onClick, Text(term));

    /// <summary>A button around a row of anything. A plain <see cref="Widgets.Text"/> in it takes the button's lettering.</summary>
    public static RectNode Of(Swatch swatch, Action? onClick, params IEnumerable<RectNode?> content)
    {
        var face = Row(content).On(Surfaces.Plate(swatch)).Gap(12).Pad(30, 6, 30, 18);
        foreach (var label in face.GetAllInChildren<Label>(includeInactive: true))
        {
            if (label.FontSize == Theme.TextSize) label.FontSize = Theme.ButtonTextSize;
            if (swatch == Swatch.Gold) label.outline = Theme.BrownInk;
        }
        return Around(face, onClick).Height(Theme.ButtonHeight).MinWidth(Theme.ButtonWidth).Hug();
    }

    public static RectNode Square(Picture icon, Action? onClick = null, Swatch? swatch = null) => Around(
        Area(Art(icon).Between(new(.19f, .23f), new(.81f, .85f))).On(Surfaces.Plate(swatch ?? Swatch.Blue)).Size(Theme.IconButtonSize),
        onClick);

    public static RectNode Round(Picture icon, Action? onClick = null, Swatch? swatch = null) => Around(
        Icon(Surfaces.Disc(swatch ?? Swatch.Blue), Theme.IconButtonSize).With(Art(icon).Between(new(.21f, .24f), new(.79f, .82f))),
        onClick);

    public static RectNode Close(Action? onClick = null) => Square(Icons.Close, onClick, Swatch.Red).Size(92).Named("Close");

    public static RectNode Back(Action? onClick = null) => Square(Icons.Left, onClick).Named("Back");

    /// <summary>A price and its currency: <c>Buttons.Price(Icon(Icons.Coin), Text().As(out view.cost), view.OnBuyClick)</c>.</summary>
    public static RectNode Price(RectNode currency, RectNode amount, Action? onClick = null) =>
        Of(Swatch.Green, onClick, currency.Size(64), amount);

    /// <summary>Makes any piece a button, of that piece's size.</summary>
    public static RectNode Around(RectNode face, Action? onClick = null)
    {
        var button = new UButton();
        if (onClick != null) button.onClick.Bind(onClick);
        return Control(face, button).Having(new ButtonSfx()).Named(onClick?.Method.Name ?? "Button");
    }

    /// <summary>An unseen button that covers its parent: a tap anywhere.</summary>
    public static RectNode Anywhere(Action? onClick = null) => Around(Area(), onClick).Fill();

    /// <summary>Lets a button or a toggle be long-pressed.</summary>
    public static RectNode LongPress(this RectNode control, Action? onLongPress = null) => control.Set<UButton>(button =>
    {
        (button.supportLongPress, button.longPressDelay) = (true, Theme.LongPressSeconds);
        if (onLongPress != null) button.callOnLongPress.Bind(onLongPress);
    });

    /// <summary>Wraps a face in the node that takes the presses, and hands that node the face's wishes for size.</summary>
    internal static RectNode Control(RectNode face, UButton button)
    {
        var wishes = face.GetOrAdd<LayoutElement>();
        var (width, height) = (wishes.PreferredWidth, wishes.PreferredHeight);
        var control = (width >= 0 && height >= 0 ? Area(face.Fill()) : Overlay(face)).Blocking();
        if (width >= 0) control.Width(width);
        if (height >= 0) control.Height(height);
        if (wishes.FlexibleWidth == 0) control.Hug();
        (wishes.PreferredWidth, wishes.PreferredHeight, wishes.FlexibleWidth, wishes.FlexibleHeight) = (-1, -1, 1, 1);

        button.face = face.Part<CanvasGroup>();
        if (width is < 0 or > 500) button.pressedScale = .96f;
        return control.Having(button);
    }
}
