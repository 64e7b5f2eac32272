using Duvo.Game.Deck.CardSwap;

namespace Duvo.Game.Deck.CardDetails;

/// <summary>The details of a hireling card.</summary>
public sealed class DeckBuildingHirelingDetailsPromptController
    : DeckBuildingCardDetailsPromptController<DeckBuildingHirelingDetailsPromptView, DeckBuildingHirelingVisualData>
{
    protected override string UpgradeQuestion => "Screens/PopupPrompt/titleUpgradeHireling";

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<DeckBuildingHirelingDetailsPromptControllerInfo>();
        PageViews.Track("PV_Hirelings_Info", "Hireling", info.hireling.CardName);
        Begin(info.hireling, info.spellDef, info.displaySimplifiedInformation);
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
        return stats.ConvertAll(row => new StatGain(Localization.Get($"General/Stat/{row.stat}"), row.dayValue, row.dayUpgradeValue));
    }

    protected override void ShowSwap(CardDefinition card) => DeckBuildingHirelingSwapPromptController.Show(card);

    protected override void SetUpgrading(bool value)
    {
        base.SetUpgrading(value);
        View.EnabledCloseButtons(!value);
    }

    private static List<StatVisualData> GetHirelingStats(CardDefinition card, SpellDefinition spell, bool previewsUpgrade)
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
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

        Dictionary<ECharacterInfoType, int> Gains(EClockCycle cycle) =>
            previewsUpgrade ? hirelings.GetHirelingUpgradeInfo(card.CardId, spell.Level, cycle) : [];
    }
}
