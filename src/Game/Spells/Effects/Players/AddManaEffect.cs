namespace Duvo.Game.Spells.Effects.Players;

/// <summary>How an <see cref="AddManaEffect"/> is authored.</summary>
public sealed class AddManaEffectData : SpellEffectData<AddManaEffect>
{
    public int Mana { get; init; }
}

/// <summary>Gives mana to the player who owns the target, whoever cast the spell.</summary>
public sealed class AddManaEffect : InstantSpellEffect<AddManaEffectData>
{
    protected override void Apply(AddManaEffectData data, SpellEffectArgs args)
    {
        var unit = args.Target.EntityId;
        GamePlayEngine.Module<IManaModule>().AddMana(InMatch.OwnerOf(unit), data.Mana);
        GamePlayEngine.Module<IFloatingTextModule>()
            .AddFloatingText(unit, Numbers.Signed(data.Mana), FloatingTextType.Mana, 1f);
    }
}
