/*
 * Fills the box with the active ability's texts and icon, and has HudTooltip place it around the
 * local player's aim.
 */
namespace Duvo.Game.Hud.Tooltips;

/// <summary>What the hero's active ability does.</summary>
public sealed class HudScreenAbilityTooltip : HudTooltip
{
    public Label typeTxt = null!, nameTxt = null!, descriptionTxt = null!;
    public HeroAbilitySlot slot = null!;

    public void SetupAbilityData(AbilityDefinition ability)
    {
        typeTxt.Text = Localization.Get("General/Ability/txtActive");
        nameTxt.Text = Localization.Get(ability.AbilityName);
        descriptionTxt.Text = Describe(ability.AbilityDesc);
        slot.SetupAbility(ability);
    }

    protected override Rect? Subject() => Aim();

    /// <summary>
    /// The pointer may end on single highlighted tiles, not in the gaps between them.
    /// </summary>
    protected override void PartsOf(Rect subject, List<Rect> into) => AimedTiles(subject, into);
}
