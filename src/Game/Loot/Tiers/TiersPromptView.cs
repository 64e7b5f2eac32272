/*
 * Makes a slot and a badge for each tier it is given and keeps the slots by tier number, so that a
 * badge, the current tier button or the controller can scroll to one. Card clicks travel from the
 * slots to the subscribers of CardClicked.
 */
namespace Duvo.Game.Loot;

/// <summary>The list of tiers, and the badges that scroll it.</summary>
public sealed class TiersPromptView : ScreenView
{
    public TextureItem currentTierIcon = null!;
    public Label currentTierRankTxt = null!;
    public Node badgeContainer = null!, tierSlotContainer = null!;
    public TiersPromptTierSlot tierSlotTemplate = null!;
    public TiersPromptBadgeButton badgeButtonTemplate = null!;
    public ScrollViewControl scrollControl = null!;

    private readonly Dictionary<int, RectNode> tierSlots = [];
    private int currentTier;

    public event Action<CardDefinition>? CardClicked;

    public void OnCurrentTierClick() => CenterOnItem(currentTier);

    public void SetCurrentTier(int tier, TextureId tierTextureId, int trophies)
    {
        currentTier = tier;
        currentTierIcon.ShowIfValid(tierTextureId);
        currentTierRankTxt.Text = Numbers.Whole(trophies);
    }

    public void AddTierSlot(TierPromptSlotVisualData data)
    {
        var slot = Node.Instantiate(tierSlotTemplate, tierSlotContainer);
        // CardClicked is read at the moment of the click, so handlers that subscribe after the
        // slot was made are called too.
        slot.SetTierSlotData(data, card => CardClicked?.Invoke(card));
        // Add throws on a tier number that is already present, so a tier can be added only once.
        tierSlots.Add(data.tier, (RectNode)slot.Node);

        var badge = Node.Instantiate(badgeButtonTemplate, badgeContainer);
        badge.SetBadge(data.tierIcon);
        badge.buttonClickCallback = () => CenterOnItem(data.tier);
    }

    public void CenterOnItem(int tier)
    {
        if (tierSlots.TryGetValue(tier, out var slot))
        {
            scrollControl.CancelTask();
            scrollControl.CenterOnItem(slot, useLerp: true);
        }
    }
}
