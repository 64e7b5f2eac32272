/*
 * Turns a typed code into a delivery of the items that the shop table lists for it. A call first
 * pays with one of its tries, then Redeem records the code for the player, and only a newly
 * written row leads on to Storefront's Deliver.
 */
namespace Duvo.Server.Shop;

/// <summary>Codes that give a present, once to each player. Each account and each address may try only so many, so none are guessed.</summary>
public sealed class PromoCodes : Feature
{
    private CallerAllowance tries = null!;

    public override string[] Schema =>
        ["CREATE TABLE redeemed_codes (user_id INTEGER NOT NULL, code TEXT NOT NULL, PRIMARY KEY (user_id, code)) WITHOUT ROWID;"];

    public override void Map(Routes routes) => routes.Put("/coderedemption", call =>
    {
        // The stored key is this trimmed, upper-case form, so " abc " and "ABC" count as one code.
        var code = call.Body<RedeemCodeRequest>().code?.Trim().ToUpperInvariant() ?? "";
        if (tries.TryTake(call.UserId, call.Caller) is not Spent.Nothing and var spent)
        {
            Server.Options.Met(
                spent == Spent.Address ? nameof(ServerOptions.CodeTriesPerAddressPerHour) : nameof(ServerOptions.CodeTriesPerAccountPerHour),
                spent == Spent.Address ? call.Caller : $"account {call.UserId}");
            throw Refusal.TooMany("Too many codes were tried. Try again later.");
        }

        return Redeem(call.UserId, code);
    });

    public override void OnStart()
    {
        tries = new(Server, Server.Options.CodeTriesPerAccountPerHour, Server.Options.CodeTriesPerAddressPerHour, TimeSpan.FromHours(1));
    }

    private RedeemCodeResponse Redeem(long userId, string code)
    {
        // The lookup runs first, so unknown codes leave no row. A repeated code hits the primary
        // key, is ignored and reports 0 rows.
        if (!Table<ShopTable>().PromoCodes.TryGetValue(code, out var items)
            || Db.Execute($"INSERT OR IGNORE INTO redeemed_codes VALUES ({userId}, {code})") == 0)
        {
            throw new Refusal(422, "INVALID_CODE", "That code is unknown or used up.");
        }

        var delivery = Get<Storefront>().Deliver(userId, items);
        // A code that gives only coins still names a chest here, as Deliver adds a FREE one to
        // carry them.
        return new RedeemCodeResponse
        {
            chestType = delivery.chests.FirstOrDefault()?.chestSubtype,
            redemptionCodeItems = [.. items.Select(item => new RedemptionCodeItemDto { itemType = item.type, itemId = (int)item.itemId })],
            inventoryTransaction = delivery,
        };
    }
}
