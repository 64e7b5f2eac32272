namespace Duvo.Game.Spells.Abilities;

/// <summary>The abilities that the account has learned, by hero and ability number.</summary>
public interface IAbilityModule : IBaseModule
{
    bool IsOwned(HeroId heroId, int index);

    PurchaseAbilityProcess PurchaseAbility(HeroId heroId, int position);

    void UpdateAbilitiesForHero(HeroId heroId, int[] abilities);

    int AbilityCountForHero(HeroId heroId);

    /// <summary>Fetches every hero's learned abilities again.</summary>
    TaskHandle GetAbilities();
}
