namespace Duvo.Game.Spells.Abilities;

/// <summary>The account's ability orbs, with which abilities are learned.</summary>
public interface IAbilityOrbModule : IBaseModule
{
    int AbilityOrbs { get; }

    /// <summary>Sets the count, or adds to it when <paramref name="replaceValue"/> is false.</summary>
    void UpdateAbilityOrb(int newValue, bool replaceValue);

    /// <summary>Fetches the count again.</summary>
    TaskHandle GetAbilityOrbs();
}
