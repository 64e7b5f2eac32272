namespace Duvo.Game.Spells.Effects;

/// <summary>A step that a spell may list and that has no rule: it ends at once. No card may rely on one.</summary>
public abstract class InertEffect : BaseSpellEffect
{
    protected sealed override IEnumerator ApplyEffect_internal(SpellEffectArgs args)
    {
        yield break;
    }
}

public sealed class ApplyGlobalStatusEffect : InertEffect;

public sealed class ApplyGlobalStatusEffectData : SpellEffectData<ApplyGlobalStatusEffect>;

public sealed class AwakeMinionEffect : InertEffect;

public sealed class AwakeMinionEffectData : SpellEffectData<AwakeMinionEffect>;

public sealed class SwapEntitiesPositionEffect : InertEffect;

public sealed class SwapEntitiesPositionEffectData : SpellEffectData<SwapEntitiesPositionEffect>;

public sealed class LeapToTileEffect : InertEffect;

public sealed class LeapToTileEffectData : SpellEffectData<LeapToTileEffect>;

public sealed class RevealCursesEffect : InertEffect;

public sealed class RevealCursesEffectData : SpellEffectData<RevealCursesEffect>;

public sealed class RevealTrapsEffect : InertEffect;

public sealed class RevealTrapsEffectData : SpellEffectData<RevealTrapsEffect>;
