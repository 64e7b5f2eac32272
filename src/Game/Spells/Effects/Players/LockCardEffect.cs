namespace Duvo.Game.Spells.Effects.Players;

/// <summary>How a <see cref="LockCardEffect"/> is authored.</summary>
public sealed class LockCardEffectData : SpellEffectData<LockCardEffect>
{
    public int LockCount { get; init; }

    /// <summary>In turns of either player.</summary>
    public int LockDuration { get; init; }

    /// <summary>The unit whose player's hand is locked.</summary>
    public EEffectTarget EffectTarget { get; init; }
}

/// <summary>Asks the room to lock cards in a player's hand.</summary>
public sealed class LockCardEffect : InstantSpellEffect<LockCardEffectData>
{
    protected override void Apply(LockCardEffectData data, SpellEffectArgs args)
    {
        var deckOwner = InMatch.OwnerOf(args.EntityOf(data.EffectTarget));
        GamePlayEngine.Module<ICommandModule>().GetCommand<LockDeckCardEvent>()
            .SendEvent(InMatch.OwnerOf(args.Caster), data.LockCount, InMatch.RoomTurn + data.LockDuration, deckOwner);
    }
}
