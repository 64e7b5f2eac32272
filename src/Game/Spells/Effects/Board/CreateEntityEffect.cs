/*
 * Looks up the type of the authored entity and picks the route by it: hirelings and traps go
 * through their own modules, and everything else is sent as a CreateEntityEvent. All three routes
 * get the same owner, aimed tile and level.
 */
namespace Duvo.Game.Spells.Effects.Board;

/// <summary>How a <see cref="CreateEntityEffect"/> is authored.</summary>
public sealed class CreateEntityEffectData : SpellEffectData<CreateEntityEffect>
{
    public EntityDefinitionId ToCreateId { get; init; } = EntityDefinitionId.Invalid;
    public sbyte Level { get; init; } = 1;
}

/// <summary>Orders a hireling, a trap or any other entity for the caster's player. It appears once the cast is over.</summary>
public sealed class CreateEntityEffect : InstantSpellEffect<CreateEntityEffectData>
{
    protected override void Apply(CreateEntityEffectData data, SpellEffectArgs args)
    {
        // Ownership follows the caster, even when the aimed tile holds a unit of the other player.
        var owner = InMatch.OwnerOf(args.Caster);
        var tile = args.Target.TileTargeted;
        switch (InMatch.Databases.Entities[data.ToCreateId].Type)
        {
            case EEntityType.Hireling:
                GamePlayEngine.Module<IInGameHirelingsModule>().CreateHireling(data.ToCreateId, owner, tile, data.Level);
                break;
            case EEntityType.Trap:
                GamePlayEngine.Module<ITrapModule>().CreateTrap(data.ToCreateId, owner, tile, data.Level);
                break;
            default:
                // The entity id is drawn here, before sending, so the event already names the
                // entity that it creates.
                var info = new EntityCreationInfo
                {
                    playerId = owner,
                    entityId = InMatch.Entities.CreateEntityId(),
                    entityDefinitionId = data.ToCreateId,
                    tile = tile,
                    level = data.Level,
                };
                GamePlayEngine.Module<ICommandModule>().GetCommand<CreateEntityEvent>().SendEvent(owner, [info]);
                break;
        }
    }
}
