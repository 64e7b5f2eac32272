using Duvo.Game.Deck.CardSwap;

namespace Duvo.Game.Deck.CardDetails;

/// <summary>The details of a spell card.</summary>
public sealed class DeckBuildingSpellDetailsPromptController
    : DeckBuildingCardDetailsPromptController<DeckBuildingSpellDetailsPromptView, DeckBuildingSpellVisualData>
{
    protected override string UpgradeQuestion => "Screens/PopupPrompt/titleUpgradeCard";

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<DeckBuildingSpellDetailsPromptControllerInfo>();
        PageViews.Track("PV_Spells_Info", "Spell", info.spell.CardName);
        Begin(info.spell, info.spellDef, info.displaySimplifiedInformation);
        yield break;
    }

    protected override DeckBuildingSpellVisualData ExtractData(CardDefinition card, SpellDefinition spell) =>
        DeckBuildingSpellVisualData.ExtractData(card, spell)!;

    protected override IReadOnlyList<StatGain> ShowStats(
        CardDefinition card, SpellDefinition spell, DeckBuildingSpellVisualData data, bool previewsUpgrade)
    {
        var sheet = new SpellStatSheet(card, spell.Level, previewsUpgrade);
        View.spellStatsGrid.Node.SetActive(sheet.Lines.Count > 0);
        View.spellStatsGrid.SetStatsData(sheet.Lines);
        View.SetAoeStat(sheet.Area, card.AoeGridTexture);
        View.SetShieldStat(sheet.Shield);
        View.SetupSpellIcon(spell.PowerCategory.GetUniqueFlags()
            .Select(GameEngine.Module<ICardModule>().GetCardEffectDescriptionEntry).OfType<CardEffectDescriptionEntry>());
        return sheet.Gains;
    }

    protected override void ShowSwap(CardDefinition card) => DeckBuildingSpellSwapPromptController.Show(card);
}
