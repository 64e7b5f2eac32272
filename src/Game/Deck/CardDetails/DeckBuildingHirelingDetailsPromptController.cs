/*
 * Fills the shared card prompt with a hireling's numbers. Initialize_Internal passes the opener's
 * info to Begin, and the base class then calls back ExtractData and ShowStats for the level it
 * shows, on opening and again after an upgrade. ShowStats turns one list of rows into both the
 * grid and the gains that the celebration lists. Openers subscribe through the static cardUpgrade;
 * their handlers wait in a host-local holder until TakeUpgradeHandlers empties it, when an upgrade
 * is confirmed or the prompt closes.
 */
using Duvo.Game.Deck.CardSwap;

namespace Duvo.Game.Deck.CardDetails;

/// <summary>The details of a hireling card.</summary>
public sealed class DeckBuildingHirelingDetailsPromptController
    : DeckBuildingCardDetailsPromptController<DeckBuildingHirelingDetailsPromptView, DeckBuildingHirelingVisualData>
{
    /// <summary>
    /// Set together with the view's buttons in SetCloseButtons, so that OnBack can ask whether
    /// closing is allowed.
    /// </summary>
    private bool closeButtonsEnabled = true;

    /// <summary>Called with the opener's index and the card once an upgrade has been paid for. Add to it just before showing the prompt.</summary>
    public static event Action<int, CardDefinition>? cardUpgrade
    {
        add => Host.Local<Openers>().CardUpgrade += value;
        remove => Host.Local<Openers>().CardUpgrade -= value;
    }

    protected override bool TellsOpenerFirst => false;

    protected override string UpgradeQuestion => "Screens/PopupPrompt/titleUpgradeHireling";

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<DeckBuildingHirelingDetailsPromptControllerInfo>();
        PageViews.Track("PV_Hirelings_Info", "Hireling", info.hireling.CardName);
        Begin(info.hireling, info.spellDef, info.index, info.displaySimplifiedInformation);
        yield break;
    }

    protected override DeckBuildingHirelingVisualData ExtractData(CardDefinition card, SpellDefinition spell) =>
        DeckBuildingHirelingVisualData.ExtractData(card, spell)!;

    protected override IReadOnlyList<StatGain> ShowStats(
        CardDefinition card, SpellDefinition spell, DeckBuildingHirelingVisualData data, bool previewsUpgrade)
    {
        var stats = GetHirelingStats(card, spell, previewsUpgrade);
        (View.dayEffectTxt.Text, View.nightEffectTxt.Text) = (data.dayEffect, data.nightEffect);
        View.statsGrid.SetStatsData(stats);
        // Only the day figures become gains: a row with 100 by day, 8 more by day and 5 more by
        // night gives a StatGain of 100 and 8.
        return stats.ConvertAll(row => new StatGain(Localization.Get($"General/Stat/{row.stat}"), row.dayValue, row.dayUpgradeValue));
    }

    protected override void ShowSwap(CardDefinition card) => DeckBuildingHirelingSwapPromptController.Show(card);

    protected override Action<int, CardDefinition>? TakeUpgradeHandlers()
    {
        var openers = Host.Local<Openers>();
        var handlers = openers.CardUpgrade;
        // Emptied in the same call that reads it, so handlers meant for this card cannot hear of
        // another card's upgrade. A further call returns null until someone subscribes again.
        openers.CardUpgrade = null;
        return handlers;
    }

    protected override void SetCloseButtons(bool enabled)
    {
        closeButtonsEnabled = enabled;
        View.EnabledCloseButtons(enabled);
    }

    /// <summary>The back key keeps to the close buttons, which wait for an upgrade to end.</summary>
    protected override void OnBack()
    {
        if (closeButtonsEnabled) base.OnBack();
    }

    private sealed class Openers
    {
        public Action<int, CardDefinition>? CardUpgrade;
    }

    private static List<StatVisualData> GetHirelingStats(CardDefinition card, SpellDefinition spell, bool previewsUpgrade)
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
        // The rows below follow the day's stats and look each one up here, so a stat that the day
        // has must exist for the night as well.
        var night = hirelings.GetHirelingInfo(spell, spell.Level, EClockCycle.Night);
        var (dayGains, nightGains) = (Gains(EClockCycle.Day), Gains(EClockCycle.Night));
        return
        [
            .. hirelings.GetHirelingInfo(spell, spell.Level, EClockCycle.Day).Select(day => new StatVisualData
            {
                stat = day.Key,
                dayValue = day.Value,
                nightValue = night[day.Key],
                dayUpgradeValue = dayGains.GetValueOrDefault(day.Key),
                nightUpgradeValue = nightGains.GetValueOrDefault(day.Key),
            }),
        ];

        // Without a preview both sets of gains are empty, and GetValueOrDefault then puts 0 in the
        // upgrade values of each row.
        Dictionary<ECharacterInfoType, int> Gains(EClockCycle cycle) =>
            previewsUpgrade ? hirelings.GetHirelingUpgradeInfo(card.CardId, spell.Level, cycle) : [];
    }
}
