namespace Duvo.Game.Ai.Behaviours;

/// <summary>Uses the hero's active ability on any tile that it may be aimed at.</summary>
public sealed class CastAbilityAiBehaviour : AiBehaviour
{
    /// <summary>In percent, at each decision.</summary>
    public float ChanceToUse { get; init; } = 50;

    private static IInGameAbilityModule Abilities => GamePlayEngine.Module<IInGameAbilityModule>();

    protected override bool CanRun(Entity unit) =>
        unit.Type == EEntityType.Hero && Rng.Range(1, 101) <= ChanceToUse && Abilities.CanActivateAbility(unit.ownerId) == 0
        && AiUtil.GetPossibleTile(unit, Abilities.GetActivatedSpell(unit.ownerId)).Count > 0;

    protected override AiBehaviorInfo Plan(Entity unit)
    {
        var spell = Abilities.GetActivatedSpell(unit.ownerId);
        return new AiBehaviorInfo(AiBehaviorInfo.EBehaviourType.Ability, unit.id, Rng.Pick(AiUtil.GetPossibleTile(unit, spell)), spell);
    }
}
