namespace Duvo.Contracts.Backend;

/// <summary>What the variants of a quest refer to.</summary>
public enum ReferenceType
{
    HERO = 0,
    SPELL_TYPE = 1,
    NONE = 2,
}
