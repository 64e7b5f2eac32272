/*
 * Keeps a level and the experience gathered within it, not a lifetime total. AddXp works out the
 * new state from BalancingTable, stores it, grants the orbs and then tells the listeners.
 */
namespace Duvo.Server.Accounts;

/// <summary>Each player's level and experience.</summary>
public sealed class Progression : Feature
{
    public override string[] Schema =>
        ["CREATE TABLE progression (user_id INTEGER PRIMARY KEY, level INTEGER NOT NULL, xp INTEGER NOT NULL);"];

    public override void Map(Routes routes) => routes.Get("/progression/{userId}/progression", call => Of(call.Self("userId")));

    public override void OnNewUser(long userId) => Db.Execute($"INSERT INTO progression VALUES ({userId}, 1, 0)");

    public UserProgressionDto Of(long userId)
    {
        var (level, xp) = Db.One<(int, int)>($"SELECT level, xp FROM progression WHERE user_id = {userId}");
        return new UserProgressionDto { level = level, currentXp = xp };
    }

    /// <summary>Gives experience, and the orbs of every level that it brings. The last level gathers none.</summary>
    public AccountDeltaDto AddXp(long userId, int gained)
    {
        var table = Table<BalancingTable>();
        var before = Of(userId);
        var (level, xp, orbs) = (before.level, before.currentXp + gained, 0);
        // Each level's cost is paid out of xp: at level 1 with 80, a gain of 150 makes 230, and if
        // level 2 costs 100 and level 3 costs 200, the player ends at level 2 with 130.
        while (table.UserLevel(level + 1) is { } next && xp >= next.Xp)
        {
            (level, xp, orbs) = (next.Level, xp - next.Xp, orbs + next.Orbs);
        }

        if (table.UserLevel(level + 1) == null)
        {
            xp = 0;
        }

        Db.Execute($"UPDATE progression SET level = {level}, xp = {xp} WHERE user_id = {userId}");
        Get<Abilities>().GrantOrbs(userId, orbs);
        foreach (var listener in All<IXpListener>())
        {
            // Passes on the full gain, even at the last level where none is kept.
            listener.OnXpGained(userId, gained);
        }

        // The xp change can be negative: going from 80 to 30 across a level gives -50.
        return new AccountDeltaDto { levelDelta = level - before.level, xpDelta = xp - before.currentXp, orbsDelta = orbs };
    }
}
