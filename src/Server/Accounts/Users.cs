using System.Text;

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
        // Names were told apart by their case alone before. Older names that fold alike keep their keys and are found by their folds.
        """
        ALTER TABLE users ADD COLUMN name_fold TEXT;
        CREATE INDEX users_by_name_fold ON users (name_fold);
        """,
    ];

    private static readonly Lazy<HashSet<string?>> AiFolds = new(() => [.. AiNames.All.Select(PlayerText.Fold)]);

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

    /// <summary>Folds the names that were stored before names were compared by their folds.</summary>
    public override void OnStart()
    {
        foreach (var (id, name) in Db.List<(long Id, string Name)>($"SELECT id, name FROM users WHERE name_fold IS NULL"))
        {
            Db.Execute($"UPDATE users SET name_fold = {KeyOf(name)} WHERE id = {id}");
        }
    }

    /// <summary>
    /// Makes a player with everything that a new one has, but no way to sign in. Without a name they are called, until they choose one,
    /// by a word of their <paramref name="language"/> and a number.
    /// </summary>
    public User Create(string? name = null, string? language = null)
    {
        var tier = Table<BalancingTable>().Tiers[0].tier;
        var word = Table<BalancingTable>().DefaultName(language);
        var id = Db.One<long>($"INSERT INTO users (name, tier, created_at) VALUES ('', {tier}, {NowMilliseconds}) RETURNING id");
        while (name == null || IsTaken(KeyOf(name), id))
        {
            name = $"{word}{Random.Next(100_000, 1_000_000)}";
        }

        Db.Execute($"UPDATE users SET name = {name}, name_key = {KeyOf(name)}, name_fold = {KeyOf(name)} WHERE id = {id}");
        foreach (var feature in All<Feature>())
        {
            feature.OnNewUser(id);
        }

        return Of(id);
    }

    public User Of(long userId) => Find(userId) ?? throw Refusal.NotFound("There is no such player.");

    public User? Find(long userId) =>
        Db.Find<User>($"SELECT id, name, trophies, tier, created_at, has_chosen_name FROM users WHERE id = {userId}");

    /// <summary>
    /// Finds a player by name, whatever its case and however its letters are written. Of older names that fold alike, the one written
    /// exactly so comes first, then the oldest.
    /// </summary>
    public User? FindByName(string name) => PlayerText.Fold(name) is { } fold && Db.Find<long?>($"""
        SELECT id FROM users WHERE name_fold = {fold} OR name_key = {fold} ORDER BY name = {name.Trim()} DESC, id LIMIT 1
        """) is { } id
        ? Find(id)
        : null;

    /// <summary>Gives or takes trophies, never below none, and promotes or demotes the player.</summary>
    public User AddTrophies(long userId, int delta)
    {
        var user = Of(userId);
        var ladder = new TierLadder(Table<BalancingTable>().Tiers);
        var (trophies, tier) = ladder.Move(user.Tier, user.Trophies, Math.Max(0, user.Trophies + delta));
        Db.Execute($"UPDATE users SET trophies = {trophies}, tier = {tier} WHERE id = {userId}");
        return user with { Trophies = trophies, Tier = tier };
    }

    // A name that is no Unicode was stored before names were checked for it, and keeps the key that it had.
    private static string KeyOf(string name) => PlayerText.Fold(name) ?? name.Trim().ToUpperInvariant();

    // Angle brackets would be read as markup by every label that shows the name.
    private static bool IsUnfit(Rune rune) => rune.Value is '<' or '>' || PlayerText.IsUnseen(rune);

    private bool IsTaken(string fold, long userId) =>
        Db.Any($"SELECT 1 FROM users WHERE (name_fold = {fold} OR name_key = {fold}) AND id != {userId}");

    private void Rename(long userId, string? name)
    {
        if (name is not { Length: <= GameLimits.LongestName } || name.Trim().Length < GameLimits.ShortestName
            || name.EnumerateRunes().Any(IsUnfit) || !PlayerText.HasInk(name) || PlayerText.Fold(name) is not { } fold)
        {
            throw Refusal.BadRequest("That is no name for a player.");
        }

        if (!Get<WordFilter>().IsClean(name))
        {
            throw Refusal.BadRequest("That name would offend.");
        }

        if (AiFolds.Value.Contains(fold) || IsTaken(fold, userId))
        {
            throw Refusal.Conflict("That name is taken.");
        }

        Db.Execute($"UPDATE users SET name = {name.Trim()}, name_key = {fold}, name_fold = {fold}, has_chosen_name = 1 WHERE id = {userId}");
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
