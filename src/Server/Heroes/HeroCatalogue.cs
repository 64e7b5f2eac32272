/*
 * Answers two read-only routes by describing each hero and skin row of the roster table.
 */
namespace Duvo.Server.Heroes;

/// <summary>The heroes and skins that are in play.</summary>
public sealed class HeroCatalogue : Feature
{
    private RosterTable Roster => Table<RosterTable>();

    public override void Map(Routes routes)
    {
        routes.Get("/heroes", _ => new GetHeroesResponse { heroes = [.. Roster.Heroes.Select(Describe)] });
        routes.Get("/skins", _ => new GetSkinResponse { skins = [.. Roster.Skins.Select(Describe)] });
    }

    /// <summary>
    /// The default hero is the one in the roster's first row, so the order of that table matters.
    /// </summary>
    private HeroDto Describe(HeroRow hero) =>
        new() { id = hero.Id, type = "HERO", name = hero.Name, enabled = true, defaultHero = hero == Roster.Heroes[0] };

    /// <summary>
    /// A skin is a default one if some hero names it as its day or night skin.
    /// </summary>
    private SkinDto Describe(SkinRow skin) => new()
    {
        id = skin.Id,
        name = skin.Name,
        heroId = skin.HeroId,
        type = $"{skin.Type}",
        enabled = true,
        playable = true,
        defaultSkin = Roster.Heroes.Any(hero => hero.DaySkin == skin.Id || hero.NightSkin == skin.Id),
    };
}
