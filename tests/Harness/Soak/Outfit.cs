using Duvo.Contracts.Tables;
using Duvo.Server.Accounts;
using Duvo.Server.Heroes;
using Duvo.Server.Inventory;

namespace Duvo.Harness;

/// <summary>Gives a player, on the server, whatever a match should find them with.</summary>
public static class Outfit
{
    /// <summary>Any hero, skins, abilities, spells and hirelings that make a legal deck.</summary>
    public static Loadout RandomLoadout(this World world, Random random)
    {
        var roster = world.Server.Table<RosterTable>();
        var hero = Some(roster.Heroes, 1)[0];
        var passives = Enumerable.Range(1, GameLimits.AbilitiesPerHero).Except(hero.ActiveAbilities);
        return new Loadout(
            hero.Id,
            Skin(SkinType.DAY),
            Skin(SkinType.NIGHT),
            [.. Some(hero.ActiveAbilities, 1), .. Some(passives, 1)],
            Some(roster.Cards.Where(card => !card.IsHireling).Select(card => card.Id), GameLimits.DeckSpells),
            Some(roster.Cards.Where(card => card.IsHireling).Select(card => card.Id), GameLimits.DeckHirelings));

        long Skin(SkinType type) => Some(roster.Skins.Where(skin => skin.HeroId == hero.Id && skin.Type == type), 1)[0].Id;

        T[] Some<T>(IEnumerable<T> items, int count)
        {
            var all = items.ToArray();
            random.Shuffle(all);
            return all[..count];
        }
    }

    /// <summary>Grants and selects the deck, and restarts the game so that it knows.</summary>
    /// <param name="victoryScore">Wins less losses, which sets how well this client's AI plays.</param>
    public static Player Wearing(this Player player, Loadout loadout, int trophies = 0, int victoryScore = 0)
    {
        player.Focus();
        Dress(player.World, GameEngine.Module<IAccountModule>().UserId, loadout, trophies, victoryScore);
        return player.Restart();
    }

    /// <summary>
    /// A new installation whose account was signed up and given the deck before its first start, so that it boots once, straight into
    /// what <see cref="Wearing"/> gives it with a second start.
    /// </summary>
    public static Player NewPlayerWearing(this World world, Loadout loadout, int trophies = 0, int victoryScore = 0)
    {
        var account = new ApiClient(world).SignIn();
        Dress(world, account.UserId, loadout, trophies, victoryScore);
        var player = world.AddPlayer();
        player.Focus();

        // The game account that the installation signed up with, where the game keeps it.
        var folder = Path.Combine(Application.DataFolder, "Save", "global");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, AccountModule.LOCAL_ACCOUNT_KEY), $"{{ \"{nameof(AccountInfoData.gameAccountId)}\": \"{account.AccountId}\" }}");
        return player.Boot();
    }

    private static void Dress(World world, int user, Loadout loadout, int trophies, int victoryScore)
    {
        var server = world.Server;
        server.Run((Inventories inventories) =>
        {
            Array.ForEach([.. loadout.Cards, .. loadout.Hirelings], card => inventories.GrantCards(user, card, 1));
            Array.ForEach([loadout.DaySkin, loadout.NightSkin], skin => inventories.Grant(user, EPossession.Skin, skin));

            var abilities = server.Get<Abilities>();
            abilities.GrantOrbs(user, 1000);
            var learned = abilities.Learned(user, server.Table<RosterTable>().Hero(loadout.Hero)!);
            Array.ForEach([.. loadout.Skills.Except(learned)], skill => abilities.Learn(user, loadout.Hero, skill));

            server.Get<Presets>().Save(user, ToPreset(loadout, server.Get<Presets>().Selected(user).presetIndex));
            server.Get<Users>().AddTrophies(user, trophies);
            server.Database.Execute($"INSERT INTO match_records VALUES ({user}, {loadout.Hero}, {victoryScore}, 0)");
        });
    }

    private static PresetDto ToPreset(Loadout loadout, int slot) => new()
    {
        presetIndex = slot,
        heroId = loadout.Hero,
        daySkinId = loadout.DaySkin,
        nightSkinId = loadout.NightSkin,
        selectedSkills = loadout.Skills,
        cards = [.. loadout.Cards.Select(card => new UserCardDto { cardId = card })],
        hireling1 = new UserCardDto { cardId = loadout.Hirelings[0] },
        hireling2 = new UserCardDto { cardId = loadout.Hirelings[1] },
    };
}
