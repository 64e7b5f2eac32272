/*
 * Fills one newly made tier slot: it picks a banner, writes the trophy range, sets the state
 * markers and makes an item for each card in the hireling or the spell container. Call it once for
 * each instance, because a second call would add more cards beside the first ones.
 */
namespace Duvo.Game.Loot;

/// <summary>One tier in the list: its banner, its trophies and its cards.</summary>
public sealed class TiersPromptTierSlot : Component
{
    public const string BannerActiveAnimation = "ANIM_Banner-Underground-Active";
    public const string BannerInactiveAnimation = "ANIM_Banner-Underground-Inactive";

    private const int LastForestTier = 3;

    public TextureItem tierIcon = null!;
    public Label tierTitle = null!, tierRank = null!;
    public Node tierStateOn = null!, tierStateOff = null!, tierStateUnlocked = null!;
    public Node spellContainer = null!, hirelingContainer = null!;
    public Node spellsObject = null!, hirelingsObject = null!, dividerObject = null!;
    public Animator headerForestBanner = null!, headerUndergroundBanner = null!;
    public TiersPromptCardItem cardItemTemplate = null!;

    public void SetTierSlotData(TierPromptSlotVisualData data, Action<CardDefinition> onCardClick)
    {
        var state = data.tierState;
        var banner = data.tier <= LastForestTier ? headerForestBanner : headerUndergroundBanner;
        banner.Node.SetActive(true);
        banner.Play(state == ETierSlotState.Locked ? BannerInactiveAnimation : BannerActiveAnimation);

        tierIcon.ShowIfValid(data.tierIcon);
        tierTitle.Text = data.tierName;
        // A maximum below 1 stands for no upper limit: 3000 with a maximum of 0 shows the minimum
        // and a plus sign, while 1000 with 1499 shows both ends.
        tierRank.Text = data.maxTier < 1 ? $"{Numbers.Whole(data.minTier)} +" : $"{Numbers.Whole(data.minTier)} - {Numbers.Whole(data.maxTier)}";
        tierStateOn.SetActive(state == ETierSlotState.Unlocked);
        tierStateOff.SetActive(state == ETierSlotState.Locked);
        // A newly unlocked tier lights neither the on nor the off marker; Celebrate turns on its
        // own marker a second later.
        if (state == ETierSlotState.NewlyUnlocked)
        {
            StartTask(Celebrate());
        }

        foreach (var card in data.cardVisualDatas)
        {
            var item = Node.Instantiate(cardItemTemplate, card.isHireling ? hirelingContainer : spellContainer);
            item.SetCardSlotData(card, state);
            item.buttonClickCallback = () => onCardClick(card.card);
        }

        hirelingsObject.SetActive(data.cardVisualDatas.Any(card => card.isHireling));
        spellsObject.SetActive(data.cardVisualDatas.Any(card => !card.isHireling));
        // Reads back the two flags set just above, so it must stay after them; the divider shows
        // only between two groups that both have cards.
        dividerObject.SetActive(hirelingsObject.ActiveSelf && spellsObject.ActiveSelf);
    }

    private IEnumerator Celebrate()
    {
        yield return Wait.Seconds(1);
        tierStateUnlocked.SetActive(true);
    }
}
