namespace Duvo.Game.Spells.Effects.Players;

/// <summary>How a <see cref="ModifyTimeEffect"/> is authored.</summary>
public sealed class ModifyTimeEffectData : SpellEffectData<ModifyTimeEffect>
{
    /// <summary>Steps of the day and night clock; negative turns it back.</summary>
    public int PeriodAmount { get; init; }

    public override SpellEffectInfo[] GetSpellEffectInfo() => [new(ESpellInfoType.TimeModification, PeriodAmount)];
}

/// <summary>Asks the room to move the clock once the running command is over.</summary>
public sealed class ModifyTimeEffect : InstantSpellEffect<ModifyTimeEffectData>
{
    protected override void Apply(ModifyTimeEffectData data, SpellEffectArgs args) =>
        InMatch.Clock.RegisterTimeModification(InMatch.OwnerOf(args.Caster), data.PeriodAmount);
}
