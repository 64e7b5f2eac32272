/*
 * Lets dying hirelings of the owner's player cast a spell chosen by their deck slot. The effect
 * listens for deaths from its construction until Release, and a fitting death starts a routine
 * that compares the dead unit with the hireling of each slot.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="HirelingDeathEffect"/> is authored.</summary>
public sealed class HirelingDeathEffectData : BaseStatusEffectData
{
    /// <summary>One spell for each of the deck's two hireling slots.</summary>
    public IReadOnlyList<SpellId> SpellToCast { get; init; } = [];

    public override BaseStatusEffect CreateEffect(StatusContext context) => new HirelingDeathEffect(this, context);
}

/// <summary>Has each hireling of the owner's player cast a last spell on itself as it dies.</summary>
public sealed class HirelingDeathEffect : BaseStatusEffect
{
    private const int HirelingSlots = 2;

    private readonly HirelingDeathEffectData data;

    public HirelingDeathEffect(HirelingDeathEffectData data, StatusContext context) : base(context)
    {
        this.data = data;
        StatusModule.OnEntityDeathEvent += OnEntityDeath;
    }

    public override void Release() => StatusModule.OnEntityDeathEvent -= OnEntityDeath;

    private TaskHandle? OnEntityDeath(EntityId entityId)
    {
        var dead = InMatch.Entities.GetEntity(entityId);
        var isOwnHireling = dead.Type == EEntityType.Hireling && dead.ownerId == InMatch.OwnerOf(OwnerEntityId);
        return isOwnHireling ? InMatch.Start(OnEntityDeath_Internal(dead)) : null;
    }

    private IEnumerator OnEntityDeath_Internal(Entity dead)
    {
        var hirelings = GamePlayEngine.Module<IInGameHirelingsModule>();
        // The board is checked again before each slot, because the cast for the slot before may
        // have taken time and the unit may be gone.
        for (var slot = 0; slot < HirelingSlots && InMatch.Grid.IsOnBoard(dead.id); slot++)
        {
            // SpellToCast is indexed by slot, so it needs an entry for each slot that can match.
            // If both slots summon the same hireling, both spells are cast, one after the other.
            if (hirelings.GetSummonedHireling(hirelings.GetSummonSpell(dead.ownerId, slot)) == dead.definitionId)
                yield return InMatch.Spells.Cast(data.SpellToCast[slot], [SpellTarget.On(dead.id)], dead.id);
        }
    }
}
