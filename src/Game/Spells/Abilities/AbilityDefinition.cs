namespace Duvo.Game.Spells.Abilities;

/// <summary>One of a hero's twelve abilities: a spell that the player casts, or effects that are in force by themselves.</summary>
public sealed class AbilityDefinition : Asset, IUnchanging
{
    public string AbilityName { get; init; } = "";
    public string AbilityDesc { get; init; } = "";
    public ESpellActivationType ActivationType { get; init; }

    /// <summary>When the ability works; <c>None</c> is by day and by night.</summary>
    public EClockCycle ClockCycle { get; init; }

    public EntityDefinitionId HeroId { get; init; } = EntityDefinitionId.Invalid;
    public TextureId MainTexture { get; init; } = TextureId.Invalid;

    /// <summary>The ability's number among its hero's, by which the room and the backend know it.</summary>
    public int Order { get; init; }

    public SpellId ActiveAbilitySpell { get; init; } = SpellId.Invalid;

    /// <summary>What a passive ability does.</summary>
    public IReadOnlyList<BaseAbilityEffectData> AbilityEffects { get; init; } = [];

    /// <summary>Whether the deck builder offers it.</summary>
    public bool IsAvailable { get; init; }
}
