/*
 * Replaces the configured tags in a text with rich text markup, icons first and colours second, so
 * colour tags work on text that already holds sprites.
 */
namespace Duvo.Game.Ui.TextIcons;

/// <inheritdoc cref="ITextIconModule"/>
public sealed class TextIconModule(AssetPath path) : BaseModule<TextIconModuleConfig>(path), ITextIconModule
{
    public override string Id => nameof(ITextIconModule);

    TextIconModuleConfig ITextIconModule.Config => Config;

    public string GetIcon(string tag) => Array.Find(Config.TextIcons, icon => icon.Tag == tag) is { } found ? Markup(found) : "";

    public string IconizeAndColorize(string text, bool boldColorizeText = false) => Colorize(Iconize(text), boldColorizeText);

    /// <summary>
    /// Each replacement works on the result of the one before, so the order of the list can matter.
    /// </summary>
    public string Iconize(string text) => Config.TextIcons.Aggregate(text, (result, icon) => result.Replace(icon.Tag, Markup(icon)));

    public string Colorize(string text, bool boldColorizeText)
    {
        var (bold, unbold) = boldColorizeText ? ("<b>", "</b>") : ("", "");
        foreach (var (begin, end, color) in Config.TextColors)
        {
            // End tags are replaced only if the begin tag occurs. With tags {R} and {/R}, colour
            // red and bold, "{R}5{/R}" becomes "<b><color=red>5</color></b>".
            if (text.Contains(begin)) text = text.Replace(begin, $"{bold}<color={color}>").Replace(end, $"</color>{unbold}");
        }
        return text;
    }

    private static string Markup(TextIcon icon) => $"<sprite name=\"{icon.SpriteName}\">";
}
