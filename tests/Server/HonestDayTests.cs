using System.Net;
using Duvo.Content.Staging;
using Duvo.Contracts.Tables;

namespace Duvo.Tests;

/// <summary>
/// A heavy day of one honest player, of a friend of theirs next door and of their clan, on the server as it ships: every limit that
/// holds back a script leaves all of it alone.
/// </summary>
public sealed class HonestDayTests
{
    // One household's network of 56 bits, which the server counts as one address: the player's home network and the friend's, next
    // door. And the player's phone, out of the house, on IPv4.
    private static readonly IPAddress Home = IPAddress.Parse("2001:db8:4:a00::17");
    private static readonly IPAddress NextDoor = IPAddress.Parse("2001:db8:4:a01::2b");
    private static readonly IPAddress Phone = IPAddress.Parse("198.51.100.40");

    private const int Sessions = 4;
    private const int BotMatchesASession = 2;
    private const int LinesASession = 12;

    [Fact]
    public void An_honest_player_with_a_friend_and_a_clan_plays_a_heavy_day_and_is_never_turned_away()
    {
        using var world = new World();
        var (hero, friend) = (world.AddPlayer(from: Home).Boot(), world.AddPlayer(from: NextDoor).Boot());
        var clan = world.ShareClan(hero, friend);
        Befriend(hero, friend);
        var random = new Random(46);
        var said = new List<string>();

        for (var session = 0; session < Sessions; session++)
        {
            // The phone goes out for the afternoon and comes home in the evening; the game starts anew each time.
            hero.Cable.MoveTo(session == 2 ? Phone : Home);
            foreach (var player in new[] { hero, friend })
            {
                player.Restart().Hub();
            }

            // The line drops once in every session, and the game finds its way back by itself.
            hero.Cable.Cut();
            hero.Run(12);
            hero.Hub();

            foreach (var player in new[] { hero, friend })
            {
                for (var match = 0; match < BotMatchesASession; match++)
                {
                    Play(player.StartBotMatch(), random, turns: 3);
                }

                said.AddRange(Chat(player, clan, $"{player.Id()} in session {session}"));
                Shop(player);
            }

            PlayDuel(hero.StartDuel(friend), random, turns: 4);
            said.AddRange(Talk(hero, friend, clan, $"duel {session}"));
        }

        foreach (var player in new[] { hero, friend })
        {
            Play(player.StartTraining(), random, turns: 2);
            OpenChestsAndQuests(player);
        }

        // Nothing of theirs is lost either: the clan keeps the last of its lines, and every one of them is there.
        Assert.Empty(world.LimitsMet);
        var kept = world.Server.Database.Transact(() => world.Server.Database.List<string>(
            $"SELECT text FROM chat_lines WHERE channel = {$"Guild_{clan}"} ORDER BY id"));
        Assert.Equal(said.TakeLast(kept.Count), kept);
        Assert.Equal(world.Server.Table<GuildTable>().MaxChatMessages, kept.Count);
    }

    private static void Befriend(Player asker, Player asked)
    {
        // Each player's game is asked with its own window in front.
        var (askerId, askedId) = (asker.Id(), asked.Id());
        asker.Friends().SendFriendRequest(askedId);
        asked.WaitUntil(() => asked.Friends().PendingFriendRequests.Count == 1, what: "the friend request");
        asked.Friends().AnswerFriendRequest(askerId, accepted: true);
        asker.WaitUntil(() => asker.Friends().GetFriend(askedId) is not null, what: "the friend");
    }

    /// <summary>A few turns of a match against the bot, played as a player does, with a face or two, then given up.</summary>
    private static void Play(Fighter fighter, Random random, int turns)
    {
        for (var turn = 0; turn < turns && !fighter.IsOver; turn++)
        {
            fighter.WaitForTurn();
            if (fighter.IsOver)
                break;

            Emote(fighter, random);
            fighter.PlayTurn(random);
        }

        Leave(fighter);
    }

    private static void PlayDuel(Duel duel, Random random, int turns)
    {
        for (var turn = 0; turn < turns && !duel.First.IsOver; turn++)
        {
            var acting = duel.First.CanAct ? duel.First : duel.Second;
            Emote(acting, random);
            acting.PlayTurn(random);
        }

        Leave(duel.First);
        duel.Second.WaitForEnding();
        duel.Second.Leave();
        duel.Second.Player.Hub();
    }

    private static void Leave(Fighter fighter)
    {
        if (!fighter.IsOver)
            fighter.Forfeit();
        else
            fighter.WaitForEnding();

        fighter.Leave();
        fighter.Player.Hub();
    }

    private static void Emote(Fighter fighter, Random random)
    {
        fighter.Player.Focus();
        GamePlayEngine.Module<IEmoteModule>().SendEmote(Emotes.All[random.Next(Emotes.All.Count)].Id);
    }

    /// <summary>The two talk the duel over in the clan, as fast as one reads and answers.</summary>
    private static List<string> Talk(Player one, Player other, long clan, string what)
    {
        var lines = new List<string>();
        for (var line = 1; line <= LinesASession; line++)
        {
            foreach (var player in new[] { one, other })
            {
                lines.Add($"{player.Id()} on {what}, line {line}");
                player.Focus();
                Assert.True(GameEngine.Module<IChatModule>().PublishMessage($"Guild_{clan}", lines[^1]));
                player.Run(1.5);
            }
        }

        return lines;
    }

    /// <summary>A conversation in the clan, a line every few seconds, and a look at the clan's news after it.</summary>
    private static List<string> Chat(Player player, long clan, string who)
    {
        var lines = Enumerable.Range(1, LinesASession).Select(line => $"line {line} of {who}").ToList();
        foreach (var line in lines)
        {
            player.Focus();
            Assert.True(GameEngine.Module<IChatModule>().PublishMessage($"Guild_{clan}", line));
            player.Run(4);
        }

        player.WaitFor(player.Guilds().RefreshGuild());
        return lines;
    }

    private static void Shop(Player player)
    {
        player.Focus();
        var shop = GameEngine.Module<IShopModule>();
        player.WaitFor(shop.GetDailyDeals());
        player.WaitFor(shop.GetOffers());
        player.Give(CurrencyType.HARD, 100);
        var coins = shop.GetBundleByType(ShopBundleType.SOFT_CURRENCY)!.First();
        player.WaitFor(shop.Purchase(ShopBundleType.SOFT_CURRENCY, $"{coins.id}", 1).task);
    }

    private static void OpenChestsAndQuests(Player player)
    {
        player.Focus();
        var chests = GameEngine.Module<IChestModule>();
        for (var slot = 0; slot < GameLimits.ChestSlots; slot++)
        {
            if (chests.GetChestState(slot) == EChestState.Locked)
            {
                player.Give(CurrencyType.HARD, 1000);
                player.StartChest(slot);
                player.WaitFor(chests.UnlockChest(slot).task);
                chests.FakeUnlockChest(slot);
                player.WaitFor(chests.OpenChest(Enum.Parse<ChestSubtype>(chests.GetAllNormalChest()[slot].subtype), slot).task);
            }
        }

        var quests = GameEngine.Module<IQuestModule>();
        player.WaitFor(quests.GetActiveQuest());
        foreach (var quest in quests.ActiveQuest.ToList())
        {
            player.AdvanceQuest(quests.GetQuestInfo(quest.questId)!.Type);
            player.WaitFor(quests.GetActiveQuest());
            player.WaitFor(quests.ClaimQuest(quests.ActiveQuest.First(held => held.questId == quest.questId)).task);
        }
    }
}
