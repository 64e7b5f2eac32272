namespace Duvo.Server.Shop;

/// <summary>Codes that give a present, once to each player.</summary>
public sealed class PromoCodes : Feature
{
    public override string[] Schema =>
        ["CREATE TABLE redeemed_codes (user_id INTEGER NOT NULL, code TEXT NOT NULL, PRIMARY KEY (user_id, code)) WITHOUT ROWID;"];

    public override void Map(Routes routes) =>
        routes.Put("/coderedemption", call => Redeem(call.UserId, call.Body<RedeemCodeRequest>().code?.Trim().ToUpperInvariant() ?? ""));

    private RedeemCodeResponse Redeem(long userId, string code)
    {
        if (!Table<ShopTable>().PromoCodes.TryGetValue(code, out var items)
            || Db.Execute($"INSERT OR IGNORE INTO redeemed_codes VALUES ({userId}, {code})") == 0)
        {
            throw new Refusal(422, "INVALID_CODE", "That code is unknown or used up.");
        }

        var delivery = Get<Storefront>().Deliver(userId, items);
        return new RedeemCodeResponse
        {
            chestType = delivery.chests.FirstOrDefault()?.chestSubtype,
            redemptionCodeItems = [.. items.Select(item => new RedemptionCodeItemDto { itemType = item.type, itemId = (int)item.itemId })],
            inventoryTransaction = delivery,
        };
    }
}
