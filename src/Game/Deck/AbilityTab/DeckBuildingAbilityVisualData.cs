/*
 * Gathers what the ability displays show into plain fields: ExtractData asks the preset, hero and
 * ability modules once, and nothing here follows later changes, so a display needs a new
 * extraction after an unlock or an equip.
 */
using Duvo.Game.Shop.Unlocks;

namespace Duvo.Game.Deck.AbilityTab;

/// <summary>A snapshot of an ability as the player holds it.</summary>
public sealed class DeckBuildingAbilityVisualData
{
    public bool canAffordUnlock, isEquipped, isUnlocked;
    public int unlockCost;
    public required string description, name;
    public required ClockVisualEntry clockCycleVisual;
    public ESpellActivationType abilityType;
    public TextureId abilityIcon, heroIcon;

    public static DeckBuildingAbilityVisualData ExtractData(AbilityDefinition ability)
    {
        var presets = GameEngine.Module<IPresetModule>();
        // The ability's HeroId must resolve to a hero: ownership is looked up by the hero's id
        // together with the ability's Order, and heroIcon comes from the hero too.
        var hero = GameEngine.Module<IHeroModule>().Config.GetHeroDefinitionForEntityDefitionId(ability.HeroId)!;
        return new()
        {
            canAffordUnlock = AbilityUnlock.CanAffordAbility(ability),
            isEquipped = ability == presets.CurrentActiveAbility() || ability == presets.CurrentPassiveAbility(),
            isUnlocked = GameEngine.Module<IAbilityModule>().IsOwned(hero.HeroId, ability.Order),
            unlockCost = AbilityUnlock.GetUnlockCost(ability),
            description = GameEngine.Module<ITextIconModule>().IconizeAndColorize(Localization.Get(ability.AbilityDesc), true),
            name = Localization.Get(ability.AbilityName),
            clockCycleVisual = ability.ClockCycle.Look(),
            abilityType = ability.ActivationType,
            abilityIcon = ability.MainTexture,
            heroIcon = hero.IconDeckBuilding,
        };
    }
}
