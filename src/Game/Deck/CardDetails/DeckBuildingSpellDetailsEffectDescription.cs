/*
 * Fills one row with a category's icon, name and explanation, and joins its toggle to the group
 * passed in, through which the spell prompt clears the toggles of its rows together.
 */
namespace Duvo.Game.Deck.CardDetails;

/// <summary>One of a spell's categories, which explains itself when tapped.</summary>
public sealed class DeckBuildingSpellDetailsEffectDescription : Component
{
    public TextureItem icon = null!;
    public Label nameTxt = null!, descriptionTxt = null!;
    public UToggleButton toggle = null!;

    public void SetupData(CardEffectDescriptionEntry effect, UToggleGroup toggleGroup)
    {
        toggle.SetToggleGroup(toggleGroup);
        icon.UpdateTexture(effect.EffectTextureId);
        (nameTxt.Text, descriptionTxt.Text) = (Localization.Get(effect.EffectNameLocId), Localization.Get(effect.EffectDescriptionLocId));
    }
}
