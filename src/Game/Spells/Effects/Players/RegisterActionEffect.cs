namespace Duvo.Game.Spells.Effects.Players;

/// <summary>How a <see cref="RegisterActionEffect"/> is authored.</summary>
public sealed class RegisterActionEffectData : SpellEffectData<RegisterActionEffect>
{
    public EEffectTarget EffectTarget { get; init; }
    public EPlayerActionType ActionType { get; init; }
}

/// <summary>Uses up actions that a unit has left this turn.</summary>
public sealed class RegisterActionEffect : InstantSpellEffect<RegisterActionEffectData>
{
    protected override void Apply(RegisterActionEffectData data, SpellEffectArgs args)
    {
        var unit = data.EffectTarget == EEffectTarget.Source ? args.Caster : args.Target.EntityId;
        GamePlayEngine.Module<IGameActionModule>().RegisterAction(unit, data.ActionType);
    }
}
