/*
 * Builds the tier screen once, on initialisation: each balancing tier is turned into display data
 * and handed to the view, which makes its slot and badge, and then the player's current tier is
 * shown and centred. Card clicks come back from the view through CardClicked and open a details
 * prompt chosen by spell type. State, level and ownership are read while the data is built, so
 * slots already made do not follow later changes to the account.
 */
namespace Duvo.Game.Loot;

/// <summary>Lists every tier, the highest first, with the cards that it unlocks.</summary>
public sealed class TiersPromptController : FullPromptController<TiersPromptView>
{
    private static IAccountModule Account => GameEngine.Module<IAccountModule>();

    private static IGameBalancingModule Balancing => GameEngine.Module<IGameBalancingModule>();

    protected override IEnumerator Initialize_Internal()
    {
        GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Tiers"));
        View.CardClicked += ShowDetails;
        foreach (var tier in Balancing.AllTiers().OrderByDescending(tier => tier.tier))
        {
            View.AddTierSlot(Describe(tier));
        }

        View.SetCurrentTier(Account.CurrentTier, EntryOf(Account.CurrentTier).LowResIconId, Account.UserTrophies);
        // Has to follow the loop above, since the view does nothing for a tier that has no slot
        // yet.
        View.CenterOnItem(Account.CurrentTier);
        // Comes after the loop because Describe reads AnimateTierPromptUnlocking for the current
        // tier; a reset before that could lose the NewlyUnlocked state.
        Account.ResetAnimateTierPromptUnlocking();
        yield break;
    }

    protected override void OnBack() => ReturnTo(EScreen.MainHubScreen);

    private static TierEntry EntryOf(int tier) => GameEngine.Module<IDatabasesModule>().Tier[tier];

    private static TierPromptSlotVisualData Describe(MatchTierDto tier)
    {
        // With a current tier of 5, tier 6 is Locked and tier 4 is Unlocked; tier 5 is
        // NewlyUnlocked while the animation flag is set and Unlocked otherwise.
        var state = tier.tier > Account.CurrentTier ? ETierSlotState.Locked
            : tier.tier == Account.CurrentTier && Account.AnimateTierPromptUnlocking ? ETierSlotState.NewlyUnlocked
            : ETierSlotState.Unlocked;
        return new TierPromptSlotVisualData
        {
            tier = tier.tier,
            tierName = Localization.Get(EntryOf(tier.tier).TitleLocId),
            tierIcon = EntryOf(tier.tier).LowResIconId,
            tierState = state,
            minTier = tier.minTrophy,
            maxTier = tier.maxTrophy,
            cardVisualDatas = [.. GameEngine.Module<ICardModule>().GetCardsForTier(tier.tier).Values.Select(card => Describe(card, state))],
        };
    }

    /// <summary>
    /// Cards of a locked tier take the look of the Undetermined rarity, but their maximum level is
    /// still worked out from their real rarity.
    /// </summary>
    private static TierCardItemVisualData Describe(CardDefinition card, ETierSlotState state) => new()
    {
        card = card,
        rarityVisual = (state == ETierSlotState.Locked ? ERarity.Undetermined : card.Rarity).Look(),
        clockCycleVisual = card.SpellDefinition.ClockCycle.Look(),
        level = card.SpellDefinition.Level,
        isHireling = card.SpellDefinition.SpellType == ESpellType.Minion,
        hasReachMaxLevel = card.SpellDefinition.Level == Balancing.GetMaxLevelForRarity(card.Rarity),
        isOwned = GameEngine.Module<IInventoryModule>().GetCard(IdMapping.GetBackendFromSpellGroupId(card.CardId)) is not null,
    };

    private void ShowDetails(CardDefinition card)
    {
        if (card.SpellDefinition.SpellType == ESpellType.Minion)
        {
            var info = new DeckBuildingHirelingDetailsPromptControllerInfo { hireling = card, displaySimplifiedInformation = true };
            uiModule.ShowView(EScreen.DeckBuildingHirelingDetailsPrompt, EViewLayer.Prompt, info);
        }
        else
        {
            var info = new DeckBuildingSpellDetailsPromptControllerInfo { spell = card, displaySimplifiedInformation = true };
            uiModule.ShowView(EScreen.DeckBuildingSpellDetailsPrompt, EViewLayer.Prompt, info);
        }
    }
}
