namespace Duvo.Game.Ui.Heroes;

/// <summary>A hero's ability in the ring of its time of day.</summary>
public sealed class HeroAbilitySlot : Component
{
    public TextureItem? abilityIcon, clockCycleImage, frameImage;

    /// <summary>An ability that works at any hour has no clock picture, which takes away that of the one shown before.</summary>
    public void SetupAbility(TextureId abilityTextureId, TextureId clockCycleTextureId, TextureId frameTextureId)
    {
        if (abilityTextureId.IsValid) abilityIcon?.UpdateTexture(abilityTextureId);
        if (frameTextureId.IsValid) frameImage?.UpdateTexture(frameTextureId);
        clockCycleImage?.UpdateTexture(clockCycleTextureId);
    }

    public void SetupAbility(AbilityDefinition ability)
    {
        var clock = ability.ClockCycle.Look();
        SetupAbility(ability.MainTexture, clock.iconTextureId, clock.frameTextureId);
    }
}
