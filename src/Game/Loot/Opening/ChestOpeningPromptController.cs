/*
 * Connects the opening view to the game: it takes the chest from the controller info, starts the
 * view's sequence, reports new cards to analytics and tells the tutorial when the contents are
 * shown and when the chest is closed. Confirming the summary runs the caller's callback and then
 * returns to the previous screen.
 */
namespace Duvo.Game.Loot;

/// <summary>Reveals what a chest gave. Only a tap on the summary closes it.</summary>
public sealed class ChestOpeningPromptController : FullPromptController<ChestOpeningPromptView>
{
    private ChestSubtype chestType;

    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<ChestOpeningPromptControllerInfo>();
        var chest = info.chestData;
        chestType = chest.chestType;
        View.ConfirmButtonClicked += () =>
        {
            info.callback?.Invoke();
            ReturnTo(info.previousScreen);
        };
        // The info's balances include this chest already, so its amounts are taken off to give the
        // counters their start: with 500 coins now and 120 from the chest, the count runs from 380
        // to 500.
        View.StartOpening(
            chest,
            info.currentSoftCurrency - chest.coinsCount,
            info.currentHardCurrency - chest.shardsCount,
            GameEngine.Module<IChestModule>().ChestsData[chestType]);
        chest.cardsVisualDatas.ForEach(ReportIfNew);
        yield return Tutorial.NotifyTutorialEvent(ETutorialEvent.ChestContentDisplayed);
    }

    /// <summary>
    /// Runs on the engine's task runner, as this screen is being destroyed and the report still has
    /// to wait for the tutorial.
    /// </summary>
    protected override void OnDestroy_Internal() => GameEngine.TaskRunner(ReportClosed(chestType));

    private static void ReportIfNew(ChestOpeningCardSlotVisualData card)
    {
        if (card is { IsNew: true, spellType: ESpellType.Minion or ESpellType.Card })
        {
            var found = card.spellType == ESpellType.Minion
                ? AnalyticDeckEventEvent.EDeckEvent.HirelingFound
                : AnalyticDeckEventEvent.EDeckEvent.SpellFound;
            GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticDeckEventEvent(found, card.cardName));
        }
    }

    private static IEnumerator ReportClosed(ChestSubtype chestType)
    {
        yield return Tutorial.NotifyTutorialEvent(ETutorialEvent.ChestClosed);
        RateThisApp.AttemptTrigger(chestType);
    }
}
