/*
 * Fills a card's pictures and texts, either openly from HudCardVisualData or face down with only
 * the clock cycle given. Both ways pass through Dress, which sets what they share, so one face can
 * be reused for either.
 */
namespace Duvo.Game.Hud.Controls;

/// <summary>The face of a card, in the hand or just played by the opponent.</summary>
public sealed class HudCardFace : Component
{
    private const string Unknown = "?";

    public TextureItem spellImage = null!, frameImage = null!, gradientImage = null!, clockCycleImage = null!;
    public Label nameTxt = null!, levelTxt = null!, manaTxt = null!;
    public List<Node> legendaryObject = [];

    /// <summary>Covers the picture of a card that is played in secret.</summary>
    public Node hiddenSpellGraphic = null!;

    public void Show(HudCardVisualData card)
    {
        Dress(card.RarityVisual, card.ClockCycleVisual, isFaceDown: false);
        spellImage.UpdateTexture(card.TextureId);
        (nameTxt.Text, manaTxt.Text) = (card.Name, Numbers.Whole(card.Mana));
        UILevelText.SetLevelText(levelTxt, card.Level, card.HasReachMaxLevel, card.RarityVisual.textColor);
    }

    public void ShowFaceDown(ClockVisualEntry clock)
    {
        // The undetermined rarity supplies the frame, gradient and text colour, so they do not
        // give the card's real rarity away. The picture is not updated here and keeps its last
        // texture under the cover.
        var rarity = ERarity.Undetermined.Look();
        Dress(rarity, clock, isFaceDown: true);
        (nameTxt.Text, manaTxt.Text) = (Localization.Get("Screens/HudScreen/txtSecretCard"), Unknown);
        UILevelText.SetLevelText(levelTxt, Unknown, isLevelMax: false, rarity.textColor);
    }

    private void Dress(RarityVisualEntry rarity, ClockVisualEntry clock, bool isFaceDown)
    {
        // Set both ways, since a face shown earlier may still have the cover on.
        hiddenSpellGraphic.SetActive(isFaceDown);
        frameImage.UpdateTexture(rarity.hudCardFrameTextureId);
        gradientImage.UpdateTexture(rarity.gradientTextureId);
        clockCycleImage.UpdateTexture(clock.iconTextureId);
        legendaryObject.ForEach(decoration => decoration.SetActive(rarity.rarity == ERarity.Legendary));
    }
}
