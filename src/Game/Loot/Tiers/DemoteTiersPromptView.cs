/*
 * Shows what DemoteTiersPromptController passes in and raises BackButtonClick when the button is
 * pressed. The controller answers that event by closing the prompt and opening the tier list.
 */
namespace Duvo.Game.Loot;

/// <summary>The badges of the tier that was lost and of the one below it.</summary>
public sealed class DemoteTiersPromptView : ScreenView
{
    public TextureItem oldBadgeImage = null!, newBadgeImage = null!, headerBadgeImage = null!;
    public Label headerTierText = null!;

    public event Action? BackButtonClick;

    public void OnBackButtonClick() => BackButtonClick?.Invoke();

    public void SetTierData(TextureId oldBadgeTextureId, TextureId newBadgeTextureId, TextureId headerBadgeTextureId, int tierTrophies)
    {
        oldBadgeImage.ShowIfValid(oldBadgeTextureId);
        newBadgeImage.ShowIfValid(newBadgeTextureId);
        headerBadgeImage.ShowIfValid(headerBadgeTextureId);
        // Despite the label's name, this is the trophy count and not the tier's number.
        headerTierText.Text = Numbers.Whole(tierTrophies);
    }
}
