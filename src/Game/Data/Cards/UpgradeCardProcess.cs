/*
 * Checks that the card can be upgraded, posts the request and hands the reply to the modules that
 * hold the player's state. The work starts in the constructor, so creating the process is enough
 * to send the request.
 */
namespace Duvo.Game.Data;

/// <summary>Raises a card's level. If the card cannot be upgraded, nothing is sent and it ends with an error.</summary>
public sealed class UpgradeCardProcess : BackendProcess<LevelCardDto>
{
    public UpgradeCardProcess(SpellGroupId id) => task = GameEngine.TaskRunner(Run(id));

    private IEnumerator Run(SpellGroupId id)
    {
        if (!GameEngine.Module<ICardModule>().CanUpdate(id))
        {
            error = new RequestWithheldException($"{id} cannot be upgraded.");
            yield break;
        }

        var address = WebServiceURL.UpdateCardFormat.With(IdMapping.GetBackendFromSpellGroupId(id));
        yield return Await(GameEngine.Module<INetworkModule>().SendRequest<LevelCardDto>(address, HttpMethod.Post));
        // No data means that the request failed; the player's state is then left as it was.
        if (data == null)
        {
            Log.Warning($"{error}");
            yield break;
        }

        // The inventory arrives as a whole, but orbs and progression as deltas, hence
        // replaceValue: false. The experience listener is told last, once the others have had the
        // reply.
        GameEngine.Module<IInventoryModule>().UpdateInventory(data.inventoryTransactionDto.inventoryDto);
        GameEngine.Module<IAbilityOrbModule>().UpdateAbilityOrb(data.accountDeltaDto.orbsDelta, replaceValue: false);
        GameEngine.Module<IProgressionModule>().UpdateInfoFromDelta(data.accountDeltaDto);
        GameEngine.Module<IExperienceListener>().OnExperienceGained();
    }
}
