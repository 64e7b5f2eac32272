/*
 * Checks a player's cards, heroes, presets and quests by calling the client's modules directly and
 * comparing the results with what the server holds. Each test gets a fresh world and one new
 * player from the constructor. Changes that play would earn are made on the server through Grant,
 * which then refreshes the client's inventory, so that both sides start a step from the same
 * state. Several tests restart the client or ask the API directly, to tell what was stored from
 * what the client merely remembers.
 */
using Duvo.Server.Inventory;
using Duvo.Server.Quests;

namespace Duvo.Tests;

public sealed class CollectionTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public CollectionTests() => player = world.NewPlayer();

    /// <summary>
    /// This and the properties below look the module up at each use, so a line after
    /// player.Restart() asks anew instead of holding on to a module from before.
    /// </summary>
    private static IPresetModule Presets => GameEngine.Module<IPresetModule>();

    private static ICardModule Cards => GameEngine.Module<ICardModule>();

    private static IHeroModule Heroes => GameEngine.Module<IHeroModule>();

    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    private static IProgressionModule Progression => GameEngine.Module<IProgressionModule>();

    private static IGameBalancingModule Balancing => GameEngine.Module<IGameBalancingModule>();

    private static IQuestModule Quests => GameEngine.Module<IQuestModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Everything_that_the_menus_look_up_has_an_answer()
    {
        // Every card of the catalogue is a spell or a hireling, and unlocks at one tier.
        Assert.All(new[] { Cards.SpellCardsIds, Cards.MinionCardsIds }, Assert.NotEmpty);
        Assert.Equal(IdMapping.Spells.Count, Cards.SpellCardsIds.Count + Cards.MinionCardsIds.Count);
        Assert.Equal(IdMapping.Spells.Count, Balancing.AllTiers().Sum(tier => Cards.GetCardsForTier(tier.tier).Count));
        Assert.Equal(3, Heroes.Heroes.Values.Count(hero => hero is { isOwned: true, isEnabled: true }));
        foreach (var tier in Balancing.AllTiers())
        {
            Assert.All(Enum.GetValues<ChestSubtype>(), kind => Assert.NotNull(Balancing.GetChestStatsByTier(kind, tier.tier)));
            Assert.True(Balancing.GetMatchmakingRules(new TierId($"tier{tier.tier}"), playerOnline: 0).BotEnabled);
        }

        // Level 1 is tried even if it has no reward, and the loop ends at the first later level
        // without one. With rewards up to level 30, levels 1 to 30 are checked.
        for (var level = 1; level == 1 || Balancing.GetUserRewardForLevel(level) != null; level++)
        {
            Assert.All(Heroes.Heroes.Keys, hero => Assert.DoesNotContain(0, Heroes.GetHeroInfo(hero, level, EClockCycle.Night).Values));
        }

        // The range runs from zero up to and including the limit, hence the + 1. Nothing is
        // compared: a count without a cost fails the test by throwing.
        Assert.All(Enumerable.Range(0, GameLimits.AbilitiesPerHero + 1), count => Balancing.GetAbilityCostForAbilityCount(count));
    }

    [Fact]
    public void Edited_presets_and_the_selection_survive_a_restart()
    {
        var spell = new SpellGroupId("59");
        var hireling = new SpellGroupId("507");
        Grant((inventories, user) => inventories.GrantCards(user, 59, 1));
        Grant((inventories, user) => inventories.GrantCards(user, 507, 1));
        Grant((inventories, user) => inventories.Grant(user, EPossession.Skin, 12));

        // The preset is chosen first, because the edits that follow go to the current one.
        Presets.UpdateSelectedPreset(2);
        Presets.CurrentHero = Heroes.Heroes[new HeroId("1")];
        Presets.UpdateSkin(EClockCycle.Night, new SkinId("vozidudivoodoo"));
        Presets.UpdateHirelings(1, Cards.Cards[hireling]!);
        // The spell takes the place of the card at index 3, which is where it is looked for after
        // the restart.
        GameEngine.Module<IDeckModule>().UpdateCardInDeck(spell, Presets.CurrentDeck.CardIds[3]);
        Presets.UpdateDeck();
        // The save has to be finished before the server goes down. With both sides restarted, the
        // values below can come only from what was stored.
        player.WaitFor(Presets.SavePresets(forced: false));
        world.RestartServer();
        player.Restart();

        var hero = Presets.CurrentHero.heroDefinition;
        Assert.Equal((2, "1", "vozidudivoodoo"), (Presets.CurrentPreset, $"{hero.HeroId}", $"{hero.CurrentEquippedNightSkin}"));
        Assert.Equal((spell, hireling), (Presets.CurrentDeck.CardIds[3], Presets.CurrentHirelings[1]!.CardId));
        Assert.Equal(hero.DefaultActiveAbility, Presets.CurrentActiveAbility().Order);
    }

    [Fact]
    public void Changing_heroes_and_back_is_saved_and_takes_off_the_skins()
    {
        Grant((inventories, user) => inventories.Grant(user, EPossession.Skin, 12));
        var first = Presets.CurrentHero;
        Presets.UpdateSkin(EClockCycle.Night, new SkinId("vozidudivoodoo"));
        Presets.CurrentHero = Heroes.Heroes[new HeroId("2")];
        // No save is asked for here; these steps leave time for the change of hero to be saved by
        // itself.
        player.Step(5);

        Presets.CurrentHero = first;
        player.Step(5);

        Assert.Equal(first.heroDefinition.DefaultNightSkin, first.heroDefinition.CurrentEquippedNightSkin);
        // Asks the server and not the client, so it proves that the change back was sent as well
        // and not just the first change.
        Assert.Equal(1, player.Api().Get<GetUserPresetsResponse>("/presets").presets[0].heroId);
    }

    [Fact]
    public void A_selection_alone_saves_nothing_and_a_failed_save_is_shown_and_sent_again()
    {
        Presets.UpdateSelectedPreset(1);
        // Null means that there was nothing to send: choosing a preset does not count as an edit.
        Assert.Null(Presets.SavePresets(forced: false));
        player.Step(2);

        // The cable is out before the edit, so that the save it sets off fails. The edit must stay
        // unsaved for the later call to send it again.
        player.Cable.Unplug();
        Presets.CurrentHero = Heroes.Heroes[new HeroId("3")];
        player.WaitUntil(() => player.Shows("Deck not saved"));
        player.Cable.PlugIn();
        player.WaitFor(Presets.SavePresets(forced: false));

        Assert.Equal(3, player.Api().Get<GetUserPresetsResponse>("/presets").presets[1].heroId);
    }

    [Fact]
    public void A_save_or_selection_that_the_reply_says_failed_is_shown_as_failed()
    {
        using var refusing = new CannedServer("""{"success":false}""");
        // Just the HTTP address of the account service is swapped; the TCP one is passed back
        // unchanged.
        EndPoints.UpdateEndPoint("account", refusing.Url, EndPoints.Get(ERestServiceType.account, EEndointType.Tcp));

        Presets.CurrentHero = Heroes.Heroes[new HeroId("3")];
        player.WaitUntil(() => player.Shows("Deck not saved"));
        player.ConfirmPopup();
        // The first popup has to be gone, or the wait after the selection would be met by the old
        // one.
        player.WaitUntil(() => player.Popup() == null);

        Presets.UpdateSelectedPreset(2);
        player.WaitUntil(() => player.Popup() != null);
        Assert.True(player.HasLogged("The backend refused: SelectPresetError"));
    }

    [Fact]
    public void Client_and_server_agree_on_every_upgrade_of_every_rarity()
    {
        // One card stands for each rarity, as the price chart is asked by level and rarity and not
        // by card.
        foreach (var card in Cards.Cards.Values.OfType<CardDefinition>().DistinctBy(card => card.Rarity))
        {
            var number = IdMapping.GetBackendFromSpellGroupId(card.CardId);
            // The card's level is read anew on each round and rises through UpdateCard below. The
            // loop ends when the chart has no price for the level.
            while (Balancing.GetCardChartForLevel(card.SpellDefinition.Level, card.Rarity) is { } price)
            {
                // The copies needed are read from the common chart whatever the card's rarity,
                // while the coins come from the card's own.
                var copies = Balancing.GetCardChartForLevel(card.SpellDefinition.Level, ERarity.Common)!.cardCost;
                // Tops the copies up to the exact number: with 2 held and 5 needed, 3 are granted.
                // The coins are emptied and then set one short, so at a price of 20 the client
                // must say no at 19 and the upgrade must pass at 20.
                Grant((inventories, user) => inventories.GrantCards(user, number, copies - (Inventory.GetCard(number)?.count ?? 0)));
                Grant((inventories, user) => inventories.Spend(user, CurrencyType.SOFT, Inventory.SoftCurrency));
                Grant((inventories, user) => inventories.Grant(user, CurrencyType.SOFT, price.softCurrencyCost - 1));
                Assert.False(Cards.CanUpdate(card.CardId));
                Grant((inventories, user) => inventories.Grant(user, CurrencyType.SOFT, 1));

                player.WaitFor(Cards.UpgradeCard(card.CardId).task);
                Cards.UpdateCard(card);
                // Both were granted exactly, so any difference between the client's price and the
                // server's would leave a remainder or block the upgrade.
                Assert.Equal((0, 0), (Inventory.SoftCurrency, Inventory.GetCard(number)!.count));
            }

            Assert.Equal(Balancing.GetMaxLevelForRarity(card.Rarity), card.SpellDefinition.Level);
            Assert.Equal(409, player.Api().Status(HttpMethod.Post, $"/inventory/card/{number}/level"));
        }

        // These totals were added up by the client over all the upgrades; after the restart they
        // are loaded afresh, and the two must match.
        var summed = (Progression.CurrentLevel, Progression.CurrentXP, GameEngine.Module<IAbilityOrbModule>().AbilityOrbs);
        player.Restart();
        Assert.True(summed.CurrentLevel > 5);
        Assert.Equal(summed, (Progression.CurrentLevel, Progression.CurrentXP, GameEngine.Module<IAbilityOrbModule>().AbilityOrbs));
    }

    [Fact]
    public void The_experience_of_an_upgrade_shows_at_once_on_a_quest_that_counts_experience()
    {
        var counted = player.Api().Get<GetQuestResponse>("/quests").quests.First(quest => quest.Type == DailyQuestType.GAIN_XP);
        world.Server.Run((DailyQuests quests) => quests.Give(GameEngine.Module<IAccountModule>().UserId, counted.questId));
        // The quest was given behind the client's back, so it is fetched once here. Progress reads
        // the client's copy and fetches nothing itself.
        player.WaitFor(Quests.GetActiveQuest());
        Assert.Equal(0, Progress());

        var card = Cards.Cards.Values.OfType<CardDefinition>().First(card => card.Rarity == ERarity.Common);
        var price = Balancing.GetCardChartForLevel(card.SpellDefinition.Level, card.Rarity)!;
        Grant((inventories, user) => inventories.GrantCards(user, IdMapping.GetBackendFromSpellGroupId(card.CardId), price.cardCost));
        Grant((inventories, user) => inventories.Grant(user, CurrencyType.SOFT, price.softCurrencyCost));
        player.WaitFor(Cards.UpgradeCard(card.CardId).task);

        // Nothing else brings word of it before the next match.
        player.WaitUntil(() => Progress() > 0);
        int Progress() => Array.Find(Quests.ActiveQuest, quest => quest.questId == counted.questId)!.progression;
    }

    [Fact]
    public void A_card_list_that_breaks_off_leaves_the_spell_and_hireling_lists_with_the_cards_before_the_break()
    {
        // The order is noted while the list is whole. With 10 cards the one at index 5 is broken
        // and the 5 before it are expected to survive.
        var order = Cards.Cards.Keys.ToList();
        var broken = order[order.Count / 2];
        var before = order.Take(order.Count / 2).ToList();
        Grant((inventories, user) => inventories.GrantCards(user, IdMapping.GetBackendFromSpellGroupId(broken), 1));
        Grant((inventories, user) => inventories.SetCardLevel(user, IdMapping.GetBackendFromSpellGroupId(broken), 99));

        player.AllowError($"{IdMapping.GetSpellId(IdMapping.GetBackendFromSpellGroupId(broken), 99)}");
        player.WaitFor(Cards.GetCards());

        // The broken card still has its entry among all cards, but is missing from the spell and
        // hireling lists, as is everything after it.
        Assert.Equal(before.Append(broken), Cards.Cards.Keys);
        Assert.Equal(before.Where(id => Cards.Cards[id]!.SpellDefinition.SpellType == ESpellType.Card), Cards.SpellCardsIds);
        Assert.Equal(before.Where(id => Cards.Cards[id]!.SpellDefinition.SpellType == ESpellType.Minion), Cards.MinionCardsIds);
    }

    private void Grant(Action<Inventories, long> change)
    {
        // The change is made on the server for the focused client's account; without the fetch
        // that follows, the client would go on with its old counts.
        world.Server.Run((Inventories inventories) => change(inventories, GameEngine.Module<IAccountModule>().UserId));
        player.WaitFor(Inventory.GetInventory());
    }
}
