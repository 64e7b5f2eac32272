/*
 * Filled by field name from the reply, so a number the server leaves out reads as 0.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/guild/give/{0}/quantity/{1}".</summary>
public sealed class GiveCardResponse
{
    public long cardId;
    public int quantity;
    public int xp;
    public int softCurrency;
    public int inventoryQuantity;
    public int inventorySoftCurrency;
    public int progressionLevel;
    public int progressionXp;
}
