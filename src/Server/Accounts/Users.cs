namespace Duvo.Server.Accounts;

/// <summary>Every player's name, trophies and tier.</summary>
public sealed class Users : Feature
{
    public override string[] Schema =>
    [
        """
        CREATE TABLE users (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL,
            name_key TEXT UNIQUE,
            trophies INTEGER NOT NULL DEFAULT 0,
            tier INTEGER NOT NULL,
            created_at INTEGER NOT NULL,
            has_chosen_name INTEGER NOT NULL DEFAULT 0);
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Get("/stats/trophies", call => new GetUserTrophiesResponse { trophies = Of(call.UserId).Trophies });
        routes.Get("/account/{userId}/stats", call => Profile(call.Long("userId")));
        routes.Post("/account/username", call =>
        {
            Rename(call.UserId, call.Body<UpdateUsernameRequest>().username);
            return new GetAccountResponse { accountIdByType = [], user = Of(call.UserId).ToDto(), token = call.Token ?? "" };
        });
    }

    /// <summary>Makes a player with everything that a new one has, but no way to sign in.</summary>
    public User Create(string? name = null)
    {
        var tier = Table<BalancingTable>().Tiers[0].tier;
        var id = Db.One<long>($"INSERT INTO users (name, tier, created_at) VALUES ('', {tier}, {NowMilliseconds}) RETURNING id");
        while (name == null || FindByName(name) != null)
        {
            name = $"Player{Random.Next(100_000, 1_000_000)}";
        }

        Db.Execute($"UPDATE users SET name = {name}, name_key = {KeyOf(name)} WHERE id = {id}");
        foreach (var feature in All<Feature>())
        {
            feature.OnNewUser(id);
        }

        return Of(id);
    }

    public User Of(long userId) => Find(userId) ?? throw Refusal.NotFound("There is no such player.");

    public User? Find(long userId) =>
        Db.Find<User>($"SELECT id, name, trophies, tier, created_at, has_chosen_name FROM users WHERE id = {userId}");

    /// <summary>Finds a player by name, whatever its case.</summary>
    public User? FindByName(string name) =>
        Db.Find<long?>($"SELECT id FROM users WHERE name_key = {KeyOf(name)}") is { } id ? Find(id) : null;

    /// <summary>Gives or takes trophies, never below none, and promotes or demotes the player.</summary>
    public User AddTrophies(long userId, int delta)
    {
        var user = Of(userId);
        var ladder = new TierLadder(Table<BalancingTable>().Tiers);
        var (trophies, tier) = ladder.Move(user.Tier, user.Trophies, Math.Max(0, user.Trophies + delta));
        Db.Execute($"UPDATE users SET trophies = {trophies}, tier = {tier} WHERE id = {userId}");
        return user with { Trophies = trophies, Tier = tier };
    }

    private static string KeyOf(string name) => name.Trim().ToUpperInvariant();

    // Angle brackets would be read as markup by every label that shows the name.
    private static bool IsUnfit(char c) => c is '<' or '>' || PlayerText.IsUnseen(c);

    private void Rename(long userId, string? name)
    {
        if (name is not { Length: <= GameLimits.LongestName } || name.Trim().Length < GameLimits.ShortestName || name.Any(IsUnfit))
        {
            throw Refusal.BadRequest("That is no name for a player.");
        }

        if (!Get<WordFilter>().IsClean(name))
        {
            throw Refusal.BadRequest("That name would offend.");
        }

        if (AiNames.IsAiName(name.Trim()) || (FindByName(name) is { } holder && holder.Id != userId))
        {
            throw Refusal.Conflict("That name is taken.");
        }

        Db.Execute($"UPDATE users SET name = {name.Trim()}, name_key = {KeyOf(name)}, has_chosen_name = 1 WHERE id = {userId}");
    }

    private GetAccountStatResponse Profile(long userId)
    {
        var trophies = Of(userId).Trophies;
        var preset = Get<Presets>().Selected(userId);
        var profile = new GetAccountStatResponse
        {
            favoriteHeroId = preset.heroId,
            trophies = trophies,
            userProgression = Get<Progression>().Of(userId),
            currentPreset = preset,
        };
        foreach (var source in All<IProfileSource>())
        {
            source.Describe(userId, profile);
        }

        return profile;
    }
}
