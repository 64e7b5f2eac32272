namespace Duvo.Game.Hub.Profile;

/// <summary>A spell, a hireling or an ability of the profile's deck.</summary>
public sealed class PlayerProfileCardVisual : Component
{
    public TextureItem cardTexture = null!, frame = null!;
    public TextureItem? clockIcon, gradient;
    public Label? cardLevel, mana, cardName;

    private Action? open;

    public void OnClick() => open?.Invoke();

    /// <param name="spell">The card at its owner's level, which gives the level.</param>
    /// <param name="firstLevel">The card's first level, which gives a spell's mana and time of day; none for a hireling, which has neither.</param>
    public void Show(CardDefinition card, SpellDefinition spell, SpellDefinition? firstLevel, Action onClick)
    {
        var look = card.Rarity.Look();
        var maxLevel = GameEngine.Module<IGameBalancingModule>().GetMaxLevelForRarity(card.Rarity);
        Show(card.MainTexture, look.cardFrameTextureId, firstLevel?.ClockCycle ?? EClockCycle.None, onClick);
        gradient?.UpdateTexture(look.gradientTextureId);
        mana?.Text = Numbers.Whole(firstLevel?.Cost.CostQuantity ?? 0);
        UILevelText.SetLevelText(cardLevel, spell.Level, spell.Level == maxLevel, look.textColor);
        cardName?.Text = Localization.Get(card.CardName);
    }

    public void Show(AbilityDefinition ability, Action onClick) =>
        Show(ability.MainTexture, ability.ClockCycle.Look().frameTextureId, ability.ClockCycle, onClick);

    private void Show(TextureId picture, TextureId border, EClockCycle cycle, Action onClick)
    {
        Node.SetActive(true);
        cardTexture.UpdateTexture(picture);
        frame.UpdateTexture(border);
        clockIcon?.UpdateTexture(cycle.Look().iconTextureId);
        open = onClick;
    }
}
