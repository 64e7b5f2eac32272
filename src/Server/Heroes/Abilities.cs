/*
 * Keeps each player's orbs and the abilities bought with them, and serves the routes that show
 * both and that buy an ability. Only purchases are stored: Learned adds a hero's two defaults on
 * every read, so they need no rows. Learn prices a purchase by how many abilities the hero has
 * already.
 */
namespace Duvo.Server.Heroes;

/// <summary>The abilities that each player's heroes have learned, and the orbs that buy them.</summary>
public sealed class Abilities : Feature
{
    public override string[] Schema =>
    [
        """
        CREATE TABLE orbs (user_id INTEGER PRIMARY KEY, amount INTEGER NOT NULL CHECK (amount >= 0));
        CREATE TABLE abilities (
            user_id INTEGER NOT NULL, hero_id INTEGER NOT NULL, ability INTEGER NOT NULL,
            PRIMARY KEY (user_id, hero_id, ability)) WITHOUT ROWID;
        """,
    ];

    public override void Map(Routes routes)
    {
        routes.Get("/abilities/{userId}/orbs", call => new UserAbilityOrbsDto { abilityOrbs = Orbs(call.Self("userId")) });
        // Every hero in the roster table is listed, so one with nothing bought still shows its
        // defaults.
        routes.Get("/abilities/all", call => new GetAllHeroResponse
        {
            heroes = [.. Table<RosterTable>().Heroes.Select(hero => Describe(call.UserId, hero))],
        });
        routes.Post("/abilities/learn", call =>
        {
            var request = call.Body<LearnHeroAbilityRequest>();
            return Learn(call.UserId, request.heroId, request.abilityPosition);
        });
    }

    public int Orbs(long userId) => Db.Find<int>($"SELECT amount FROM orbs WHERE user_id = {userId}");

    /// <summary>
    /// The first grant makes the row and later ones add to it: 30 orbs and a grant of 20 make 50.
    /// The table's CHECK fails any change that would take the amount below zero.
    /// </summary>
    public void GrantOrbs(long userId, int orbs) =>
        Db.Execute($"INSERT INTO orbs VALUES ({userId}, {orbs}) ON CONFLICT DO UPDATE SET amount = amount + {orbs}");

    /// <summary>The hero's two default abilities and those that the player has bought.</summary>
    public int[] Learned(long userId, HeroRow hero) =>
    [
        .. Db.List<int>($"SELECT ability FROM abilities WHERE user_id = {userId} AND hero_id = {hero.Id}")
            .Union([hero.DefaultActive, hero.DefaultPassive])
            .Order(),
    ];

    public LearnHeroAbilityResponse Learn(long userId, long heroId, int ability)
    {
        if (Table<RosterTable>().Hero(heroId) is not { } hero || ability is < 1 or > GameLimits.AbilitiesPerHero)
        {
            throw Refusal.NotFound("There is no such ability.");
        }

        // Asking twice, as a client does whose first reply was lost, costs nothing more.
        var learned = Learned(userId, hero);
        // The defaults count towards the price, so with two different defaults the first purchase
        // costs AbilityCost(2) and the next AbilityCost(3).
        var cost = learned.Contains(ability) ? 0 : Table<BalancingTable>().AbilityCost(learned.Length);
        if (cost > Orbs(userId))
        {
            throw Refusal.Conflict("The player cannot afford that.");
        }

        Db.Execute($"UPDATE orbs SET amount = amount - {cost} WHERE user_id = {userId}");
        // For an ability learned already the cost is 0 and a row that exists is left alone. Asking
        // for a default does store a row, but the union in Learned drops the duplicate.
        Db.Execute($"INSERT OR IGNORE INTO abilities VALUES ({userId}, {heroId}, {ability})");
        return new LearnHeroAbilityResponse { abilityOrbsDelta = -cost, learnedSkills = Learned(userId, hero) };
    }

    private UserHeroDto Describe(long userId, HeroRow hero) => new() { heroId = hero.Id, learnedSkills = Learned(userId, hero) };
}
