/*
 * Connects the abilities view to the preset module, the unlock process and the details prompt, and
 * fills it from the current preset. Clicks pass the ability on; equipping changes the preset, and
 * the end of a purchase calls OnChange. Refresh reads the state anew each time and keeps none of
 * its own.
 */
using Duvo.Game.Shop.Unlocks;

namespace Duvo.Game.Deck.AbilityTab;

/// <summary>The abilities tab: equips and unlocks the abilities of the preset's hero.</summary>
public sealed class DeckBuildingAbilitiesScreenController : DeckBuildingController<DeckBuildingAbilitiesScreenView>
{
    protected override IEnumerator Initialize_Internal()
    {
        Begin("PV_Abilities");
        View.EquipButtonClicked += Presets.Equip;
        View.UnlockButtonClicked += AbilityUnlock.Instance.PurchaseAbility;
        View.InfoButtonClicked += ability => uiModule.ShowView(
            EScreen.DeckBuildingAbilityDetailsPrompt, EViewLayer.Prompt, new DeckBuildingAbilityDetailsPromptControllerInfo { ability = ability });
        PurchaseAbilityProcess.purchaseEnd += OnChange;
        // The event is static and outlives the screen, so without this a closed screen would still
        // be called.
        OnClosed(() => PurchaseAbilityProcess.purchaseEnd -= OnChange);
        yield break;
    }

    protected override void Refresh()
    {
        var hero = Presets.CurrentHero.heroDefinition;
        var (active, passive) = (Presets.CurrentActiveAbility(), Presets.CurrentPassiveAbility());
        // Leaves out unavailable abilities and the two equipped ones, which have their own
        // buttons. A lookup gives an empty group for a kind with no abilities left, so the grids
        // below need no check.
        var others = GameEngine.Module<IDatabasesModule>().Abilities.GetAbilitiesforHero(hero.EntityDefinitionId)
            .Select(entry => entry.Ability).Where(ability => ability.IsAvailable).Except([active, passive])
            .ToLookup(ability => ability.ActivationType);
        View.CloseSelections();
        View.SetCurrentHero(Localization.Get(hero.HeroName), hero.IconDeckBuilding);
        View.SetOrbCount(GameEngine.Module<IAbilityOrbModule>().AbilityOrbs);
        View.SetActiveAbilities(active, [.. others[ESpellActivationType.Active]]);
        View.SetPassiveAbilities(passive, [.. others[ESpellActivationType.Passive]]);
    }
}
