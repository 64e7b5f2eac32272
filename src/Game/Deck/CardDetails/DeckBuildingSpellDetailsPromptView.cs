/*
 * Lays out what the spell controller hands over, hiding the parts that a spell lacks. The category
 * rows are built from a template under the node that also carries their toggle group, which is how
 * CloseExplanations can clear them together when the player turns to equip or upgrade.
 */
namespace Duvo.Game.Deck.CardDetails;

/// <summary>A spell in full: its stats, its area, its shield and its categories.</summary>
public sealed class DeckBuildingSpellDetailsPromptView : DeckBuildingCardDetailsPromptView
{
    public SpellStatsGrid spellStatsGrid = null!;
    public Node aoeWrapper = null!;
    public SpellStatSlot aoeStatSlot = null!;
    public TextureItem aoeGridImage = null!;
    public ShieldSpellStatSlot shieldStatSlot = null!;
    public DeckBuildingSpellDetailsEffectDescription effectDesciptionTemplate = null!;
    public UToggleGroup effectDesciptionHolder = null!;

    public void SetupSpellIcon(IEnumerable<CardEffectDescriptionEntry> effects)
    {
        // The controller calls this again after an upgrade, so the rows of the previous call have
        // to go first or each category would appear twice.
        effectDesciptionHolder.Node.DestroyChildren();
        foreach (var effect in effects)
        {
            Node.Instantiate(effectDesciptionTemplate, effectDesciptionHolder.Node).SetupData(effect, effectDesciptionHolder);
        }
    }

    protected override void CloseExplanations() => effectDesciptionHolder.ClearAllToggles(triggerEvents: false);

    /// <summary>Null hides the area.</summary>
    public void SetAoeStat(DeckBuildingSpellDetailsStatVisualData? data, TextureId gridTextureId)
    {
        aoeWrapper.SetActive(data is not null);
        if (data is null) return;
        aoeStatSlot.SetStatData(data);
        // An area with damage can come without a grid picture; the slot then stays and only the
        // image is hidden.
        aoeGridImage.Node.SetActive(gridTextureId.IsValid);
        aoeGridImage.UpdateTexture(gridTextureId);
    }

    /// <summary>Null hides the shield.</summary>
    public void SetShieldStat(DeckBuildingSpellDetailsStatShieldVisualData? data)
    {
        shieldStatSlot.Node.SetActive(data is not null);
        if (data is not null) shieldStatSlot.SetShieldData(data);
    }
}
