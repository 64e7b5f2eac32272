/*
 * Routes an ability to the preset's active or passive slot by its activation type; anything that
 * is not Active goes to the passive slot.
 */
namespace Duvo.Game.Deck.AbilityTab;

/// <summary>Equips abilities of either kind.</summary>
internal static class AbilityChoice
{
    public static void Equip(this IPresetModule presets, AbilityDefinition ability)
    {
        if (ability.ActivationType == ESpellActivationType.Active) presets.UpdateActiveAbility(ability);
        else presets.UpdatePassiveAbility(ability);
    }
}
