namespace Duvo.Game.Spells.Abilities;

/// <summary>The abilities that the two heroes brought into the match.</summary>
public interface IInGameAbilityModule : IBaseGameplayModule
{
    /// <summary>0 when the player may use the active ability now, else the <see cref="EUserActionError"/> that forbids it.</summary>
    int CanActivateAbility(PlayerId id);

    /// <summary>The spell that the player's active ability casts.</summary>
    SpellId GetActivatedSpell(PlayerId playerId);
}
