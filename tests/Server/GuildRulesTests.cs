/*
 * Plays the clan rules through the server's HTTP interface and compares the error code of each
 * refusal. The constructor founds a clan with a master, an officer and a plain member, and leaves
 * an outsider without one. Small helpers send one request each and pass the reply through Outcome,
 * which turns it into an EGuildError. Where a rule needs cards, points or time, the tests reach
 * into the server or move its clock instead of playing for them. xUnit builds a new instance for
 * each case, so no clan or player carries over.
 */
using Duvo.Content.Clan;
using Duvo.Contracts.Tables;
using Duvo.Server.Chat;
using Duvo.Server.Clans;
using Duvo.Server.Inventory;
using static Duvo.Contracts.Backend.EGuildError;

namespace Duvo.Tests;

public sealed class GuildRulesTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the world exists by the time
    /// players sign up.
    /// </summary>
    private readonly World world = new();
    private readonly ApiClient master, officer, member, outsider;
    private readonly long guildId;

    public GuildRulesTests()
    {
        (master, officer, member, outsider) = (world.SignUp(), world.SignUp(), world.SignUp(), world.SignUp());
        // Must come before the joins, as Join falls back on this id when no clan is named.
        guildId = world.FoundClan(master.UserId);
        Join(officer);
        Join(member);
        Rank(master, officer, GuildRank.OFFICER);
    }

    /// <summary>
    /// Limits are read from the clan rules themselves, so the tests follow the table when its
    /// numbers change.
    /// </summary>
    private static GuildTable Rules => ClanRules.Table;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Only_a_higher_rank_may_act_on_a_member()
    {
        // A plain member is refused for lacking the right at all; the officer on the next line has
        // it, but not over someone ranked above.
        Assert.Equal(PERMISSION_DENIED, Kick(member, officer));
        Assert.Equal(RANK_NOT_HIGHER, Kick(officer, master));
        Assert.Equal(CANNOT_KICK_OUT_YOURSELF, Kick(master, master));
        Assert.Equal(CANNOT_KICK_MEMBER_FROM_ANOTHER_GUILD, Kick(master, outsider));
        Assert.Equal(NOT_GUILD_MEMBER, Kick(outsider, member));
        Assert.Equal(PERMISSION_DENIED, Rank(officer, member, GuildRank.OFFICER));
        // Even the master cannot hand out a rank equal to their own.
        Assert.Equal(RANK_HIGHER_THAN_YOURS, Rank(master, member, GuildRank.MASTER));
        Assert.Equal(PERMISSION_DENIED, Outcome(officer, HttpMethod.Delete, "/guild"));
        Assert.Equal(PERMISSION_DENIED, Outcome(officer, HttpMethod.Put, "/guild", new UpdateGuildCriteriaRequest { icon = 1, location = 1 }));
        Assert.Equal(GUILD_MASTER_CANNOT_QUIT, Outcome(master, HttpMethod.Post, "/guild/quit"));
        // None of the refusals above took effect: master, officer and member are all still there.
        Assert.Equal(3, master.Get<GuildDto>("/guild").members.Count);
    }

    [Fact]
    public void A_kicked_player_is_barred_for_a_while()
    {
        Assert.Equal(NO_ERROR, Kick(officer, member));
        Assert.Equal(KICKED, Join(member));

        // Moves the world's time past the ban, after which the same request succeeds.
        world.Skip(Rules.Ban);
        Assert.Equal(NO_ERROR, Join(member));
    }

    [Theory]
    [InlineData("night WATCH", 1, 1, GUILD_NAME_ALREADY_TAKEN)]
    [InlineData("Lantern Guard", 1, 1, GUILD_NAME_ALREADY_TAKEN)]
    [InlineData("   ", 1, 1, INVALID_GUILD_NAME)]
    [InlineData("<b>Bold</b>", 1, 1, INVALID_GUILD_NAME)]
    [InlineData("Sh1t Heads", 1, 1, INVALID_GUILD_NAME)]
    [InlineData("Day Watch", 33, 1, INVALID_GUILD)]
    [InlineData("Day Watch", 1, -1, INVALID_GUILD_LOCATION)]
    public void A_refused_founding_costs_nothing(string name, int icon, int location, EGuildError error)
    {
        // The balance is read after this call, so whatever it changes is not mistaken for the
        // price of a founding.
        world.MakeFounder(outsider.UserId);
        var coins = Coins(outsider);

        Assert.Equal(error, Outcome(outsider, HttpMethod.Post, "/guild", new CreateGuildRequest { name = name, icon = icon, location = location }));
        Assert.Equal(coins, Coins(outsider));
    }

    [Fact]
    public void A_full_clan_admits_nobody()
    {
        // Counting starts at 3 for the members the constructor brought in. With a limit of 5, two
        // more would join, for counts 3 and 4.
        for (var count = 3; count < Rules.MaxMembers; count++) Join(world.SignUp());

        Assert.Equal(GUILD_FULL, Join(outsider));
    }

    [Fact]
    public void Joining_one_clan_withdraws_the_requests_to_others_which_outsiders_never_see()
    {
        var rival = world.SignUp();
        var closed = world.FoundClan(rival.UserId, "Closed Doors", GuildType.PRIVATE);
        // The clan is private, so this leaves a request waiting rather than a membership, and
        // asking again is refused.
        Join(outsider, closed);
        var search = new SearchGuildRequest { name = "closed", location = -1, maxResults = 5 };

        Assert.Equal(ALREADY_WAITING_APPROVAL, Join(outsider, closed));
        Assert.Single(rival.Get<GuildDto>("/guild").users);
        // The search is made by a member of another clan: it finds the clan, but without the
        // waiting request that its own master sees.
        Assert.Empty(Assert.Single(member.Post<SearchGuildResponse>("/guild/search", search).searchResults).users);

        Join(outsider);
        Assert.Empty(rival.Get<GuildDto>("/guild").users);
    }

    [Fact]
    public void Cards_change_hands_only_within_the_request_and_the_givers_means()
    {
        var card = CardOf(CardRarity.COMMON);
        // The number of copies one request may receive in all, taken from the gift rule for common
        // cards.
        var wanted = Rules.Gifts.Single(gift => gift.Rarity == CardRarity.COMMON).Copies;
        world.Server.Run((Inventories inventories) => inventories.GrantCards(officer.UserId, card, 20));
        // Taken before any gift, so the final comparison also shows that refused gifts moved no
        // cards.
        var before = (Asker: Copies(member, card), Giver: Copies(officer, card));

        Assert.Equal(TRADE_REQUEST_NOT_FOUND, Give(officer, 1));
        Assert.Equal(NO_ERROR, Ask(card));
        Assert.Equal(TRADE_REQUEST_TIMEOUT, Ask(card));
        Assert.Equal(SAME_USER, Give(member, 1));
        Assert.Equal(NOT_GUILD_MEMBER, Give(outsider, 1));
        // The master was granted no copies here, so the quantity is within the request but beyond
        // their means.
        Assert.Equal(NOT_ENOUGH_CARDS, Give(master, wanted));
        // A gift must lie between 1 and what is still wanted. The largest int is included because
        // adding it to a running count would overflow.
        Assert.All([0, -1, wanted + 1, int.MaxValue], quantity => Assert.Equal(MAX_CARDS_RECEIVED, Give(officer, quantity)));
        Assert.Equal(NO_ERROR, Give(officer, wanted));
        // The request is already filled, so even one more card is too many.
        Assert.Equal(MAX_CARDS_RECEIVED, Give(officer, 1));
        Assert.Equal((before.Asker + wanted, before.Giver - wanted), (Copies(member, card), Copies(officer, card)));
    }

    [Fact]
    public void Epic_cards_can_be_asked_for_on_the_epic_day_and_legendary_ones_never()
    {
        Assert.Equal(NOT_EPIC_DAY, Ask(CardOf(CardRarity.EPIC)));

        var config = member.Get<GetGuildConfigResponse>("/guild/config");
        // Both values are in milliseconds on the server's clock, so their difference lands on the
        // start of the epic day.
        world.Skip(TimeSpan.FromMilliseconds(config.epicDayStart - config.now));
        Assert.Equal(INVALID_CARD_RARITY, Ask(CardOf(CardRarity.LEGENDARY)));
        // The two refused requests did not start the wait between requests; otherwise this would
        // be TRADE_REQUEST_TIMEOUT.
        Assert.Equal(NO_ERROR, Ask(CardOf(CardRarity.EPIC)));
    }

    [Fact]
    public void The_objective_gives_each_player_one_chest_a_week_whatever_clans_they_pass_through()
    {
        Assert.Equal(NO_GUILD_CHEST, OpenChest(member));
        Score(member);
        Score(member);
        Join(outsider);
        // The elements are evaluated from left to right. Meeting the objective twice still gives
        // the member one chest, and the outsider, who joined after it was met, gets none.
        Assert.Equal([NO_ERROR, NO_GUILD_CHEST, NO_GUILD_CHEST], [OpenChest(member), OpenChest(member), OpenChest(outsider)]);

        var rival = world.SignUp();
        Outcome(member, HttpMethod.Post, "/guild/quit");
        Join(member, world.FoundClan(rival.UserId, "Second Home"));
        // The second clan meets its objective too, so the refusal that follows comes from the
        // member having had this week's chest.
        Score(rival);
        Assert.Equal(NO_GUILD_CHEST, OpenChest(member));

        // A full week later the clan's trophies are back to 0, and the objective must be met again
        // before a chest opens.
        world.Skip(TimeSpan.FromDays(GuildWeek.Days));
        Assert.Equal(0, member.Get<GuildDto>("/guild").trophies);
        Score(rival);
        Assert.Equal(NO_ERROR, OpenChest(member));
    }

    /// <summary>
    /// A null second value means the text must come back unchanged. The whole word is starred, not
    /// just its foul part: BigAssTroll has eleven letters and becomes eleven stars.
    /// </summary>
    [Theory]
    [InlineData("what the FUCK", "what the ****")]
    [InlineData("BigAssTroll says $h1t", "*********** says ****")]
    [InlineData("Enculé !", "****** !")]
    [InlineData("A classic assassin from Scunthorpe, 455 trophies", null)]
    [InlineData("Le grapefruit de Dickens, ma réputation", null)]
    public void The_filter_stars_out_foul_words_and_spares_those_that_only_contain_them(string text, string? cleaned) =>
        Assert.Equal(cleaned ?? text, world.Server.Run((WordFilter filter) => filter.Clean(text)));

    [Fact]
    public void The_server_refuses_a_foul_player_name_itself() =>
        Assert.Equal(400, member.Status(HttpMethod.Post, "/account/username", new UpdateUsernameRequest { username = "xXfuckXx" }));

    /// <summary>
    /// Any status but 200 must carry a ServerException with an ErrorInfo payload whose code names
    /// an EGuildError. A failure of another kind throws here, so it cannot pass for a refusal.
    /// </summary>
    private static EGuildError Outcome(ApiClient caller, HttpMethod verb, string path, object? body = null) => caller.Send(verb, path, body) switch
    {
        (200, _) => NO_ERROR,
        var (_, text) => Enum.Parse<EGuildError>(((ErrorInfo)JSonConverter.ToObject<ServerException>(text)!.payload!).errorCode!),
    };

    private static EGuildError Kick(ApiClient actor, ApiClient target) =>
        Outcome(actor, HttpMethod.Delete, "/guild/user", new KickOutGuildMemberRequest { userId = target.UserId });

    private static EGuildError Rank(ApiClient actor, ApiClient target, GuildRank rank) =>
        Outcome(actor, HttpMethod.Post, "/guild/user", new ChangeGuildMemberRankRequest { userId = target.UserId, newRank = rank });

    private static EGuildError OpenChest(ApiClient player) => Outcome(player, HttpMethod.Post, "/guild/open/chest");

    private static int Coins(ApiClient player) => player.Get<InventoryDto>("/inventory").softCurrency;

    /// <summary>
    /// Single throws if the player has no entry for the card, so they must have been granted it
    /// first.
    /// </summary>
    private static int Copies(ApiClient player, long card) => player.Get<InventoryDto>("/inventory").cards.Single(each => each.cardId == card).count;

    private EGuildError Join(ApiClient player, long? guild = null) =>
        Outcome(player, HttpMethod.Post, "/guild/join", new JoinGuildRequest { guildId = guild ?? guildId });

    private EGuildError Ask(long card) => Outcome(member, HttpMethod.Post, $"/guild/trade/{card}");

    /// <summary>
    /// The receiver is the member that Ask speaks for, so the two helpers work on the same request.
    /// </summary>
    private EGuildError Give(ApiClient giver, int quantity) => Outcome(giver, HttpMethod.Post, $"/guild/give/{member.UserId}/quantity/{quantity}");

    /// <summary>
    /// Credits the whole objective in one call, so a single Score is enough to meet it.
    /// </summary>
    private void Score(ApiClient player) => world.Server.Run((GuildObjective objective) => objective.Score(player.UserId, Rules.Objective));

    /// <summary>A card of that rarity, which the asking member is made to own.</summary>
    private long CardOf(CardRarity rarity)
    {
        // The first card of the rarity is taken, so repeated calls return the same id and grant
        // one more copy each time.
        var card = world.Server.Table<RosterTable>().Cards.First(each => each.Rarity == rarity).Id;
        world.Server.Run((Inventories inventories) => inventories.GrantCards(member.UserId, card, 1));
        return card;
    }
}
