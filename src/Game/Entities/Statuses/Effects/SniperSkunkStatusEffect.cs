/*
 * Rewards standing still by overriding the owner's basic attack during the configured cycle. The
 * turn-start handler compares the owner's tile with the one stored at its player's previous turn
 * start, and the movement handler wipes both that tile and the override. Dispose unsubscribes and
 * clears the override, while Release only unsubscribes.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="SniperSkunkStatusEffect"/> is authored.</summary>
public sealed class SniperSkunkStatusEffectData : BaseStatusEffectData
{
    public SpellId AttackOverride { get; init; } = SpellId.Invalid;
    public EClockCycle Cycle { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new SniperSkunkStatusEffect(this, context);
}

/// <summary>Gives the owner another basic attack once it has kept still from one of its turns to the next.</summary>
public sealed class SniperSkunkStatusEffect : BaseStatusEffect
{
    private readonly SniperSkunkStatusEffectData data;
    /// <summary>
    /// Null means that no earlier turn start counts; it equals no tile, so the next comparison
    /// cannot grant the override.
    /// </summary>
    private int? tile;

    public SniperSkunkStatusEffect(SniperSkunkStatusEffectData data, StatusContext context) : base(context)
    {
        this.data = data;
        StatusModule.OnStartTurnEvent += OnStartTurn;
        StatusModule.OnEntityMovedEvent += OnEntityMoved;
    }

    public override void Dispose()
    {
        Release();
        AttackWith(SpellId.Invalid);
    }

    public override void Release()
    {
        StatusModule.OnStartTurnEvent -= OnStartTurn;
        StatusModule.OnEntityMovedEvent -= OnEntityMoved;
    }

    private TaskHandle? OnStartTurn(PlayerId player)
    {
        if (!InMatch.IsNow(data.Cycle))
        {
            tile = null;
        }
        else if (InMatch.OwnerOf(OwnerEntityId) == player)
        {
            var now = InMatch.TileOf(OwnerEntityId);
            // Compared before the stored tile is overwritten: 12 stored and 12 now gives the
            // override, while 12 and then 15 clears it.
            AttackWith(now == tile ? data.AttackOverride : SpellId.Invalid);
            tile = now;
        }
        return null;
    }

    private TaskHandle? OnEntityMoved(EntityId mover)
    {
        if (mover == OwnerEntityId)
        {
            AttackWith(SpellId.Invalid);
            tile = null;
        }
        return null;
    }

    private void AttackWith(SpellId attack) => InMatch.Entities.SetBasicAttackOverride(OwnerEntityId, attack, attack);
}
