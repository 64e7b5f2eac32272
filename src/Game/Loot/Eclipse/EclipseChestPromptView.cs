/*
 * Shows how many day and night orbs the player has, and passes clicks on to whoever subscribes.
 * The click handlers decide nothing: each raises InfoClicked or ClaimClicked with the subtype of
 * its own chest, so one subscriber can serve all three. Orb counts and visible claim buttons are
 * set from outside.
 */
namespace Duvo.Game.Loot;

/// <summary>The sun's chest, the moon's, and the one that they make together.</summary>
public sealed class EclipseChestPromptView : ScreenView
{
    public List<Node> dayOrbs = [], nightOrbs = [];
    public Node dayClaimButton = null!, nightClaimButton = null!, eclipseClaimButton = null!;

    public event Action<ChestSubtype>? InfoClicked;

    public event Action<ChestSubtype>? ClaimClicked;

    /// <summary>
    /// A count beyond the row's length shows the whole row, and zero hides it.
    /// </summary>
    public void SetDayOrbsCount(int count) => dayOrbs.ShowFirst(count);

    public void SetNightOrbsCount(int count) => nightOrbs.ShowFirst(count);

    public void EnableClaimButtons(bool day, bool night, bool eclipse)
    {
        dayClaimButton.SetActive(day);
        nightClaimButton.SetActive(night);
        eclipseClaimButton.SetActive(eclipse);
    }

    public void OnDayChestInfoButtonClick() => InfoClicked?.Invoke(ChestSubtype.DARAZIZ);

    public void OnNightChestInfoButtonClick() => InfoClicked?.Invoke(ChestSubtype.ROVADUVUR);

    public void OnEclipseChestInfoButtonClick() => InfoClicked?.Invoke(ChestSubtype.ECLIPSE);

    public void OnDayChestClaimButtonClick() => ClaimClicked?.Invoke(ChestSubtype.DARAZIZ);

    public void OnNightChestClaimButtonClick() => ClaimClicked?.Invoke(ChestSubtype.ROVADUVUR);

    public void OnEclipseChestClaimButtonClick() => ClaimClicked?.Invoke(ChestSubtype.ECLIPSE);
}
