namespace Duvo.Contracts.Match;

/// <summary>Where a cast spell comes from.</summary>
public enum ESpellType
{
    None,
    Minion,
    Card,
    Ability,
    Attack,
}
