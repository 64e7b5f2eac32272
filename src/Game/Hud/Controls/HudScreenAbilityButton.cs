/*
 * Passes the ability to its slot and the usable state to HudToggle, which greys the button.
 */
namespace Duvo.Game.Hud.Controls;

/// <summary>The hero's active ability.</summary>
public sealed class HudScreenAbilityButton : HudToggle
{
    public HeroAbilitySlot slot = null!;

    public void SetupAbilityData(AbilityDefinition ability) => slot.SetupAbility(ability);

    public void UpdateAbilityState(bool canUse) => ShowUsable(canUse);
}
