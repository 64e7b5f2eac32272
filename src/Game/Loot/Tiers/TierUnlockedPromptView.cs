/*
 * Shows the new tier's name and badge with the player's trophies.
 */
namespace Duvo.Game.Loot;

/// <summary>The badge of a tier that was just reached.</summary>
public sealed class TierUnlockedPromptView : ScreenView
{
    public TextureItem currentTierIcon = null!, newTierIcon = null!;
    public Label currentTierRankTxt = null!, tierNameTxt = null!;

    public void SetNewTier(TierEntry tier, int trophies)
    {
        // Both icons belong to the same tier, one in low and one in high resolution; neither shows
        // the tier before.
        currentTierIcon.ShowIfValid(tier.LowResIconId);
        newTierIcon.ShowIfValid(tier.HighResIconId);
        tierNameTxt.Text = Localization.Get(tier.TitleLocId);
        currentTierRankTxt.Text = Numbers.Whole(trophies);
    }
}
