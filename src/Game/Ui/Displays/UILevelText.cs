/*
 * Fills a label with the localized level text and a colour, both overloads ending in the one that
 * takes the number as a string; a null label is skipped.
 */
namespace Duvo.Game.Ui.Displays;

/// <summary>Writes a card's or a hero's level.</summary>
public static class UILevelText
{
    public static void SetLevelText(Label? text, int level, bool isLevelMax, Color color) =>
        SetLevelText(text, Numbers.Whole(level), isLevelMax, color);

    public static void SetLevelText(Label? text, string level, bool isLevelMax, Color color)
    {
        text?.Text = Localization.Get(isLevelMax ? "Screens/Generic/txtLevelMax" : "Screens/Generic/txtLevel", ("number", level));
        text?.Color = color;
    }
}
