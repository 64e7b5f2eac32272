using Duvo.Server;
using Duvo.Server.Api;
using Duvo.Server.Inventory;

namespace Duvo.Tests.Samples;

// The feature that docs/server.md shows. The server finds features in its own assembly only, so this one is never served.

/// <summary>A coin for every visit, once a day.</summary>
public sealed class Visits : Feature
{
    public override string[] Schema => ["CREATE TABLE visits (user_id INTEGER NOT NULL, day INTEGER NOT NULL, PRIMARY KEY (user_id, day));"];

    public override void Map(Routes routes) => routes.Post("/visit", call =>
    {
        if (Db.Execute($"INSERT OR IGNORE INTO visits VALUES ({call.UserId}, {NowSeconds / 86400})") == 0)
        {
            throw Refusal.Conflict("Come back tomorrow.");
        }

        Get<Inventories>().Grant(call.UserId, CurrencyType.SOFT, 1);
        return Get<Inventories>().Of(call.UserId);
    });
}
