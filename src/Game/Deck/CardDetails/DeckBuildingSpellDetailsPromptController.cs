/*
 * Fills the shared card prompt with a spell's figures. Initialize_Internal calls Begin, which
 * leads back to ExtractData and ShowStats here, and the base class calls both again to show the
 * new level after an upgrade. ShowStats lets one SpellStatSheet sort the figures, then spreads
 * them over the grid, the area and the shield.
 */
using Duvo.Game.Deck.CardSwap;

namespace Duvo.Game.Deck.CardDetails;

/// <summary>The details of a spell card.</summary>
public sealed class DeckBuildingSpellDetailsPromptController
    : DeckBuildingCardDetailsPromptController<DeckBuildingSpellDetailsPromptView, DeckBuildingSpellVisualData>
{
    /// <summary>Raised with the opener's index and the card once an upgrade has been paid for. Subscribe just before showing the prompt.</summary>
    public static event Action<int, CardDefinition>? cardUpdate
    {
        add => Host.Local<Openers>().CardUpdate += value;
        remove => Host.Local<Openers>().CardUpdate -= value;
    }

    protected override bool TellsOpenerFirst => true;

    protected override string UpgradeQuestion => "Screens/PopupPrompt/titleUpgradeCard";

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<DeckBuildingSpellDetailsPromptControllerInfo>();
        PageViews.Track("PV_Spells_Info", "Spell", info.spell.CardName);
        Begin(info.spell, info.spellDef, info.index, info.displaySimplifiedInformation);
        yield break;
    }

    protected override DeckBuildingSpellVisualData ExtractData(CardDefinition card, SpellDefinition spell) =>
        DeckBuildingSpellVisualData.ExtractData(card, spell)!;

    protected override IReadOnlyList<StatGain> ShowStats(
        CardDefinition card, SpellDefinition spell, DeckBuildingSpellVisualData data, bool previewsUpgrade)
    {
        var sheet = new SpellStatSheet(card, spell.Level, previewsUpgrade);
        // A spell may have nothing but area or shield figures; Lines is then empty and the grid is
        // hidden.
        View.spellStatsGrid.Node.SetActive(sheet.Lines.Count > 0);
        View.spellStatsGrid.SetStatsData(sheet.Lines);
        View.SetAoeStat(sheet.Area, card.AoeGridTexture);
        View.SetShieldStat(sheet.Shield);
        // One row for each flag set in PowerCategory; a flag without a description entry yields
        // null, which OfType drops.
        View.SetupSpellIcon(spell.PowerCategory.GetUniqueFlags()
            .Select(GameEngine.Module<ICardModule>().GetCardEffectDescriptionEntry).OfType<CardEffectDescriptionEntry>());
        // Gains is drawn from the area and shield figures too, so the celebration can name a stat
        // that the grid does not list.
        return sheet.Gains;
    }

    protected override void ShowSwap(CardDefinition card) => DeckBuildingSpellSwapPromptController.Show(card);

    protected override Action<int, CardDefinition>? TakeUpgradeHandlers()
    {
        var openers = Host.Local<Openers>();
        var handlers = openers.CardUpdate;
        // Cleared as it is read, so that a handler serves one upgrade at most and is not left for
        // the next card's prompt.
        openers.CardUpdate = null;
        return handlers;
    }

    private sealed class Openers
    {
        public Action<int, CardDefinition>? CardUpdate;
    }
}
