namespace Duvo.Server.Rooms;

/// <summary>Pays for finished matches, once each, and keeps every player's record and their latest result.</summary>
public sealed class MatchResults : Feature, IProfileSource
{
    public override string[] Schema =>
    [
        """
        CREATE TABLE match_records (
            user_id INTEGER NOT NULL, hero INTEGER NOT NULL, wins INTEGER NOT NULL, losses INTEGER NOT NULL, PRIMARY KEY (user_id, hero));
        CREATE TABLE match_results (user_id INTEGER PRIMARY KEY, room TEXT NOT NULL, result TEXT NOT NULL);
        """,
        // Whether the player has yet to hear how the match ended: they were gone when it was settled, having left it.
        """
        ALTER TABLE match_results ADD COLUMN unseen INTEGER NOT NULL DEFAULT 0;
        """,
    ];

    public override void Map(Routes routes)
    {
        // Clients also ask in mid-match, whenever their push socket reopens, so having no result yet is no error.
        routes.Get("/game/match/{room}/lastendofgameplayerupdate", call => new GetLastEndOfGamePlayerUpdateResponse
        {
            endOfGamePlayerUpdate = Seen(call.UserId, Find(call.Text("room"), call.UserId)),
        });

        // A player who comes back learns once how the match that they left ended, and nothing when they have heard it already.
        routes.Post("/game/match/unseen", call => new GetLastEndOfGamePlayerUpdateResponse
        {
            endOfGamePlayerUpdate = Seen(call.UserId, Db.Find<string>($"SELECT result FROM match_results WHERE user_id = {call.UserId} AND unseen = 1")
                is { } json ? Read(json) : null),
        });
    }

    /// <summary>Ranked wins less losses, by which a bot sets how well it plays.</summary>
    public int VictoryScoreOf(long userId) => RecordOf(userId) is var (wins, losses) ? wins - losses : 0;

    public void Describe(long userId, GetAccountStatResponse stats)
    {
        (stats.totalWins, stats.totalLosses) = RecordOf(userId);
        if (Db.Find<long?>($"SELECT hero FROM match_records WHERE user_id = {userId} ORDER BY wins + losses DESC, hero") is { } favourite)
            stats.favoriteHeroId = favourite;
    }

    /// <summary>Gives a player all that a match earned them, and keeps the account of it for <see cref="Announce"/>.</summary>
    public void Settle(string room, MatchOutcome outcome)
    {
        var userId = outcome.UserId;
        var update = new EndOfGamePlayerUpdate { winner = outcome.Won, quests = [], oldTrophies = TrophiesOf(userId) };
        if (outcome.BattleType == EBattleType.Default)
            Rank(outcome);
        if (outcome.BattleType != EBattleType.Tutorial)
            Pay(outcome, update);

        update.newTrophies = TrophiesOf(userId);
        foreach (var listener in All<IMatchListener>())
            listener.OnMatchEnded(outcome, update);

        update.inventory = Get<Inventories>().Of(userId);
        Db.Execute($"INSERT OR REPLACE INTO match_results VALUES ({userId}, {room}, {JSonConverter.ToJSon(update)}, 1)");
    }

    /// <summary>Tells a player who is in the room how the match ended.</summary>
    public void Announce(string room, long userId)
    {
        if (Seen(userId, Find(room, userId)) is { } update)
            Push(userId, update);
    }

    private EndOfGamePlayerUpdate? Seen(long userId, EndOfGamePlayerUpdate? update)
    {
        if (update is not null)
            Db.Execute($"UPDATE match_results SET unseen = 0 WHERE user_id = {userId}");
        return update;
    }

    private EndOfGamePlayerUpdate? Find(string room, long userId) =>
        Db.Find<string>($"SELECT result FROM match_results WHERE user_id = {userId} AND room = {room}") is { } json ? Read(json) : null;

    private static EndOfGamePlayerUpdate? Read(string json) =>
        JSonConverter.ToObject<EndOfGamePlayerUpdate>(json, mismatch => throw new InvalidDataException(mismatch));

    private (int Wins, int Losses) RecordOf(long userId) =>
        Db.One<(int, int)>($"SELECT COALESCE(SUM(wins), 0), COALESCE(SUM(losses), 0) FROM match_records WHERE user_id = {userId}");

    private int TrophiesOf(long userId) => Get<Users>().Of(userId).Trophies;

    private void Rank(MatchOutcome outcome)
    {
        var rules = Table<MatchTable>();
        var hero = IdMapping.BackendHeroId(IdMapping.HeroIdByEnityDefinitionId(outcome.Player.heroId));
        var (wins, losses) = outcome.Won ? (1, 0) : (0, 1);
        Get<Users>().AddTrophies(outcome.UserId, outcome.Won ? rules.WinTrophies : -rules.LossTrophies);
        Db.Execute($"""
            INSERT INTO match_records VALUES ({outcome.UserId}, {hero}, {wins}, {losses})
            ON CONFLICT DO UPDATE SET wins = wins + excluded.wins, losses = losses + excluded.losses
            """);
    }

    private void Pay(MatchOutcome outcome, EndOfGamePlayerUpdate update)
    {
        // Giving up at once, again and again, must not be a way to earn.
        var rules = Table<MatchTable>();
        var playedOut = outcome.Condition is EEndGameCondition.KillHero or EEndGameCondition.PortalRush;
        update.softCurrencyGained = Grant(CurrencyType.SOFT, outcome.Won ? rules.WinCoins : playedOut ? rules.LossCoins : 0);
        update.sunGems = Grant(CurrencyType.SUN_GEM, outcome.Collected.Count(type => type == ECollectableType.SunGem));
        update.moonGems = Grant(CurrencyType.MOON_GEM, outcome.Collected.Count(type => type == ECollectableType.MoonGem));

        int Grant(CurrencyType currency, int amount) => Get<Inventories>().Grant(outcome.UserId, currency, amount);
    }
}
