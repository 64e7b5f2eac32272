/*
 * Checks presets, card upgrades, abilities and gems for one freshly signed-up player on a real
 * server. Requests go through the player's HTTP client, while world.Server.Run reaches the
 * server's own services to hand out the copies, orbs and gems a test needs. Most ids and prices
 * come from the server's tables, so the tests follow the content when it changes. Each test gets
 * its own world and player, so no grant carries over.
 */
using Duvo.Contracts.Tables;
using Duvo.Server.Heroes;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

public sealed class CollectionRouteTests : IDisposable
{
    private readonly World world = new();
    private readonly ApiClient player;

    public CollectionRouteTests() => player = world.SignUp();

    private RosterTable Roster => world.Server.Table<RosterTable>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_account_has_three_presets_that_it_can_field_and_one_is_selected()
    {
        var presets = Presets();

        Assert.Equal([(1, true), (2, false), (3, false)], presets.Select(preset => (preset.presetIndex, preset.selected)));
        // Saving the defaults back unchanged shows that they pass the validation which the altered
        // presets must fail.
        Assert.Equal(200, Save(presets));
    }

    [Fact]
    public void A_preset_that_the_player_cannot_field_is_refused_with_the_rest_of_its_request()
    {
        var hero = Roster.Heroes[0];
        // Each entry spoils a preset in one way, such as a card used twice, a hireling among the
        // cards, one card too few, a night skin worn by day, or index 4 where only 1 to 3 exist.
        Action<PresetDto>[] cheats =
        [
            preset => preset.cards[0].cardId = Roster.Cards.First(card => !card.IsStarting && !card.IsHireling).Id,
            preset => preset.cards[0].cardId = preset.cards[1].cardId,
            preset => preset.cards[0].cardId = preset.hireling1.cardId,
            preset => preset.cards = preset.cards[1..],
            preset => preset.hireling2.cardId = preset.cards[0].cardId,
            preset => preset.daySkinId = hero.NightSkin,
            preset => preset.daySkinId = Roster.Heroes[1].DaySkin,
            preset => preset.daySkinId = Roster.Skins.Last(skin => skin.HeroId == hero.Id && skin.Type == SkinType.DAY).Id,
            preset => preset.selectedSkills = [hero.DefaultPassive, hero.DefaultActive],
            preset => preset.selectedSkills[0] = hero.ActiveAbilities.First(ability => ability != hero.DefaultActive),
            preset => preset.heroId = 4,
            preset => preset.presetIndex = 4,
        ];
        var before = JSonConverter.ToJSon(Presets());

        Assert.All(cheats, cheat =>
        {
            // Fetched anew for each cheat, so that one alteration does not carry into the next.
            var presets = Presets();
            // This reordered preset is sent ahead of the spoiled one, so a server that stored
            // presets one by one would keep it and fail the comparison below.
            Array.Reverse(presets[1].cards);
            cheat(presets[0]);
            Assert.InRange(Save(presets[1], presets[0]), 400, 499);
            Assert.Equal(before, JSonConverter.ToJSon(Presets()));
        });
    }

    [Fact]
    public void Parallel_upgrades_cannot_spend_the_same_copies_twice()
    {
        var card = Roster.Cards.First(row => row is { IsStarting: true, Rarity: CardRarity.COMMON }).Id;
        var price = world.Server.Table<BalancingTable>().CardLevel(2)!;
        // Grants exactly the copies for one step to level 2, so one request can succeed and seven
        // must get 409.
        world.Server.Run((Inventories inventories) => inventories.GrantCards(player.UserId, card, price.Copies));
        var coins = player.Get<InventoryDto>("/inventory").softCurrency;

        // The query is lazy: the requests go out at ToArray below, after the coins were read.
        // Sorting then hides which one won.
        var statuses = ParallelEnumerable.Range(0, 8).Select(_ => player.Status(HttpMethod.Post, $"/inventory/card/{card}/level"));

        Assert.Equal([200, 409, 409, 409, 409, 409, 409, 409], statuses.ToArray().Order());
        Assert.Equal(coins - price.Coins, player.Get<InventoryDto>("/inventory").softCurrency);
    }

    [Fact]
    public void An_ability_is_paid_for_once()
    {
        var hero = Roster.Heroes[0];
        var unlearned = Enumerable.Range(1, GameLimits.AbilitiesPerHero).Except([hero.DefaultActive, hero.DefaultPassive]).ToArray();
        var cost = world.Server.Table<BalancingTable>().AbilityCosts[0];
        LearnHeroAbilityRequest Request(int index) => new() { heroId = hero.Id, abilityPosition = unlearned[index] };
        // The orbs cover one ability: the first request spends them, its repeat costs 0, and a
        // second ability gets 409.
        world.Server.Run((Abilities abilities) => abilities.GrantOrbs(player.UserId, cost));

        Assert.Equal(-cost, player.Post<LearnHeroAbilityResponse>("/abilities/learn", Request(0)).abilityOrbsDelta);
        Assert.Equal(0, player.Post<LearnHeroAbilityResponse>("/abilities/learn", Request(0)).abilityOrbsDelta);
        Assert.Equal(409, player.Status(HttpMethod.Post, "/abilities/learn", Request(1)));
    }

    /// <summary>
    /// Grant returns what was really added: after 4 gems, a grant of 3 has room for only 1.
    /// </summary>
    [Fact]
    public void Gems_stop_at_five() => Assert.Equal(
        (4, 1),
        world.Server.Run((Inventories inventories) =>
            (inventories.Grant(player.UserId, CurrencyType.SUN_GEM, 4), inventories.Grant(player.UserId, CurrencyType.SUN_GEM, 3))));

    private PresetDto[] Presets() => player.Get<GetUserPresetsResponse>("/presets").presets;

    /// <summary>
    /// Returns the status instead of throwing, so refusals can be asserted, and sends the presets
    /// in the order given.
    /// </summary>
    private int Save(params PresetDto[] presets) =>
        player.Status(HttpMethod.Put, "/presets", new SaveUserPresetsRequest { presets = presets });
}
