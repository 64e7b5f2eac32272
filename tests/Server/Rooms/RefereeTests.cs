/*
 * Plays two scripted clients in a ranked duel against a running server and has one of them report
 * things that did not happen, or that the other client has yet to report. A test then reads three
 * results: the properties that the clients see (mana, hand, health), the server's count of refused
 * reports, and its log of dropped ones. StartDuel hands over the acting and the waiting client at
 * the first turn, with 2 mana each and heroes at 1000 health. Some reports are judged when the
 * turn ends, so AssertGoesOn, which ends it, has to run before those refusals are counted.
 */
using Duvo.Contracts.Rooms;
using Duvo.Contracts.Tables;
using Duvo.Content.Roster;
using Duvo.Server.Rooms;

namespace Duvo.Tests;

/// <summary>A changed client against the rules that the room can check: each lie is refused and logged, and the match goes on.</summary>
public sealed class RefereeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the refusal count and the
    /// log start afresh and the tests can assert exact totals.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Asks the server anew at each read, so its value depends on where in a test it stands.
    /// </summary>
    private int Refused => world.Server.Run((RoomService rooms) => rooms.ReportsRefused);

    /// <summary>
    /// The four rows cross who reports with whose mana it is. A client gives itself 3 or takes 2
    /// from the other: in the second row the acting client would bring the waiting one from 2 to 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, -2)]
    [InlineData(false, true, -2)]
    [InlineData(false, false, 3)]
    public void Mana_that_nothing_gave_is_refused_whoever_reports_it_in_whoever_turn(bool byActive, bool forActive, int delta)
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);

        (byActive ? active : waiting).Say(new UpdateManaDto { playerId = (forActive ? active : waiting).Id, delta = (sbyte)delta });

        // The other client's copy of a gift may come before the report that allows it, so it has until the end of the turn.
        AssertGoesOn(active, waiting);
        // Read after the turn has changed hands, so it also shows that nothing held back until
        // then was applied late.
        Assert.Equal((2, 2), (active.Mana, waiting.Mana));
        AssertRefused("updateMana", "nothing gave");
    }

    /// <summary>
    /// Mana goes 2, 3, 4 over the two potions. The third gift has no pick-up behind it and the
    /// health potion is not on the board, which makes the two refusals.
    /// </summary>
    [Fact]
    public void A_pick_up_gives_its_own_mana_once_and_only_where_one_lies()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world, board => board.With(BareBoard.PickUps(BoardObjects.ManaPotion, 2)));
        var potion = new PickCollectableDto { playerId = active.Id, type = ECollectableType.ManaPotion };
        // One record can be sent several times because Say stamps it with new args, and so a new
        // id, each time.
        var gift = new UpdateManaDto { playerId = active.Id, delta = 1 };

        // The report names no potion; this one was the later of the two.
        active.Say(potion).Say(gift).Say(new DestroyEntityCommandDto { ids = [new EntityId(4)] });
        active.Say(potion).Say(gift);
        // The pause is for the log, which takes one line a second for each link: without it the
        // refusal of the health potion would go unlogged and the last assertion would fail.
        active.Say(gift).Player.Run(1.1);
        active.Say(new PickCollectableDto { playerId = active.Id, type = ECollectableType.HealthPotion });

        Assert.Equal((4, 2), (active.Mana, waiting.Mana));
        Assert.Equal(2, Refused);
        Assert.Contains(world.Dropped, line => line.Contains("refused its updateMana"));
        Assert.Contains(world.Dropped, line => line.Contains("no HealthPotion lies on the board"));
    }

    /// <summary>Each lie about an honest cast, with what the room answers to it.</summary>
    [Fact]
    public void A_potion_whose_removal_was_lost_with_the_link_may_be_taken_again_once_its_taker_is_back()
    {
        var (active, _) = ScriptedClient.StartDuel(world, board => board.With(BareBoard.PickUps(BoardObjects.ManaPotion, 1)));
        var potion = new PickCollectableDto { playerId = active.Id, type = ECollectableType.ManaPotion };
        var gift = new UpdateManaDto { playerId = active.Id, delta = 1 };

        // No destroy command follows this pick-up, so the room still has the potion on its board
        // when the link goes. That is what sets the second taking apart from a lie: 2 + 1, then 3
        // + 1, makes the 4 expected below.
        active.Say(potion).Say(gift);
        active.Player.Cable.Cut();
        active.Player.Run(15);
        active.Do(active.Room.ReconnectAndRejoin).Player.Step(2);
        active.Say(potion).Say(gift);

        Assert.Equal(4, active.Mana);
        Assert.Equal(0, Refused);
    }

    /// <summary>
    /// Pairs a piece of the reason that the server must log with a function that turns an honest
    /// cast into the lie. The reason is matched as text, so rewording the server's message breaks
    /// the row.
    /// </summary>
    public static TheoryData<string, Func<CastSpellCommandDto, SpellTable, CastSpellCommandDto>> Lies => new()
    {
        { "not the 0 declared", (cast, _) => With(cast, lie => lie.manaCost = 0) },
        { "not in the hand, at that level", (cast, table) => With(cast, lie => lie.spellId = OtherLevel(table, cast.spellId)) },
        { "of type Card, not Attack", (cast, _) => With(cast, lie => (lie.type, lie.manaCost) = (ESpellType.Attack, 0)) },
        { "only by night", (cast, table) => With(cast, lie => lie.spellId = NightCard(table)) },
        { "no such spell", (cast, _) => With(cast, lie => lie.spellId = new SpellId("NoSuchSpell01")) },
    };

    [Theory]
    [MemberData(nameof(Lies))]
    public void A_card_cast_as_the_tables_do_not_have_it_is_refused(
        string why, Func<CastSpellCommandDto, SpellTable, CastSpellCommandDto> tell)
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);
        var hand = active.Hand.ids;
        // A card that costs nothing would make the row declaring 0 true, and one above 2 could not
        // be paid for when the honest cast follows.
        var honest = Cast(active, hand.First(card => CostOf(card) is > 0 and <= 2));

        active.Say(tell(honest, world.Server.Table<SpellTable>()));

        Assert.Equal(2, active.Mana);
        Assert.Equal(hand, active.Hand.ids);
        Assert.DoesNotContain(waiting.Heard, record => record is CastSpellCommandDto);
        AssertRefused("castSpell", why);

        // The same cast without the lie must go through, which shows that the refusal came from
        // the lie and used up neither card nor mana. A card of cost 2 leaves 0.
        active.Say(honest);
        Assert.Equal(2 - CostOf(honest.spellId), active.Mana);
        Assert.Single(waiting.Heard, record => record is CastSpellCommandDto);
    }

    [Fact]
    public void A_card_that_costs_more_than_is_left_is_refused()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);
        // Needs a hand in which the cheapest card costs at most 2 and the dearest more than what
        // is then left. With costs 1 and 3, the first cast leaves 1 and the second is refused for
        // costing 3.
        var dearest = active.Hand.ids.MaxBy(CostOf);
        var cheapest = active.Hand.ids.Where(card => card != dearest).MinBy(CostOf);

        active.Say(Cast(active, cheapest)).Say(Cast(active, dearest));

        Assert.Equal(2 - CostOf(cheapest), active.Mana);
        Assert.Contains(dearest, active.Hand.ids);
        Assert.Single(waiting.Heard, record => record is CastSpellCommandDto);
        AssertRefused("castSpell", $"it costs {CostOf(dearest)} mana and the side has {2 - CostOf(cheapest)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_said_to_be_dead_at_full_health_is_not_and_the_match_goes_on(bool byActive)
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);
        var (liar, victim) = byActive ? (active, waiting) : (waiting, active);

        // Out of its turn a client cannot bring the other's hero down either: that is the acting client's to say.
        liar.Say(new UpdateEntityHealthDto { id = victim.Hero, health = byActive ? (short)1000 : (short)0 });
        // Both cases end at the same reason. The acting client itself put the health at 1000,
        // while the waiting client's 0 did not count and left the hero at 1000. That unheeded
        // health report adds nothing to the refusals, so the total stays at one.
        liar.Say(new DestroyEntityCommandDto { ids = [victim.Hero] });

        Assert.Null(victim.Ending);
        Assert.NotNull(active.Table.GetEntityProperty(victim.Hero));
        AssertGoesOn(active, waiting);
        AssertRefused("destroyEntity", "at 1000 health");
        Assert.Equal((0, 0), (active.Trophies(), waiting.Trophies()));
    }

    [Fact]
    public void A_client_that_sees_a_hero_die_before_the_acting_one_says_so_is_not_refused()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);

        // The waiting client's trap killed the acting hero, and the waiting client played it sooner.
        waiting.Say(new UpdateEntityHealthDto { id = active.Hero, health = -20 }).Say(new DestroyEntityCommandDto { ids = [active.Hero] });
        // The waiting client's word alone ends nothing. It is held until the acting client says
        // the same, and being borne out it is never counted as refused.
        Assert.Null(active.Ending);
        active.Say(new UpdateEntityHealthDto { id = active.Hero, health = -20 }).Say(new DestroyEntityCommandDto { ids = [active.Hero] });

        Assert.Equal((waiting.Id, EEndGameCondition.KillHero), (waiting.Ending!.winner, waiting.Ending.winCondition));
        Assert.Equal(0, Refused);
    }

    [Fact]
    public void The_waiting_clients_word_on_the_acting_side_counts_only_when_the_acting_one_comes_back_having_missed_it()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);
        // Held and not applied, as the acting client is still connected and could report the
        // change itself.
        waiting.Say(new UpdateEntityHealthDto { id = active.Hero, health = 900 });
        Assert.Equal(1000, HealthOf(active.Hero));

        // The acting client is away when a burn ticks on its hero, and, back, will never report it.
        active.Player.Cable.Cut();
        waiting.Say(new UpdateEntityHealthDto { id = active.Hero, health = 880 });
        active.Player.Run(15);
        // The return is what lets the held word count: the health goes from 1000 to 880, the
        // latest value that the waiting client gave.
        active.Do(active.Room.ReconnectAndRejoin).Player.Step(2);

        Assert.Equal(880, HealthOf(active.Hero));
        Assert.Equal(0, Refused);

        // Read through the waiting client, whose link stays up throughout.
        int HealthOf(EntityId unit) => waiting.Table.GetEntityProperty(unit)!.health;
    }

    [Fact]
    public void What_nothing_bore_out_in_a_turn_in_which_a_client_was_away_is_dropped_and_not_refused()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);

        // What the acting client said while its link was down is lost, and so is what would bear the other's word out.
        active.Player.Cable.Cut();
        // Unlike the health in the test before, a gift of mana and a destroyed hero are not taken
        // over when the acting client returns. They wait for the turn's end and are then dropped,
        // with a log line of their own and no refusal.
        waiting.Say(new UpdateManaDto { playerId = active.Id, delta = 1 }).Say(new DestroyEntityCommandDto { ids = [active.Hero] });
        active.Player.Run(15);
        active.Do(active.Room.ReconnectAndRejoin).Player.Step(2);
        AssertGoesOn(active, waiting);

        Assert.Equal((2, 1000), (active.Mana, waiting.Table.GetEntityProperty(active.Hero)!.health));
        Assert.Equal(0, Refused);
        Assert.Contains(world.Dropped, line => line.Contains("as a client was away: "));
    }

    [Fact]
    public void A_ranked_room_and_a_search_keep_to_the_bracket_of_the_servers_record()
    {
        // The record says 100 trophies while the request below claims 1500 at tier 4, so the
        // room's options show which of the two the server used.
        var creator = new ScriptedClient(world).WinTrophies(100).Connect();
        creator.Do(() => creator.Room.CreateRoom(new RoomOptions(PluginName.StandardMatch, 2, true, 0, Tier: 4, Trophies: 1500, "10")));
        var joiner = new ScriptedClient(world).Connect();
        joiner.Do(() => joiner.Room.JoinRandomRoom(new RoomFilter(4, 1400, 1600), 2));

        // Single also fails if the joiner's search had led to a second room.
        var room = world.Server.Run((RoomService rooms) => rooms.Rooms.Single().Options);
        Assert.Equal((1, 100), (room.Tier, room.Trophies));
        Assert.Equal(creator.Room.RoomName, joiner.Room.RoomName);
        // A corrected request counts as a refusal although it is still served: one for the
        // creator's room and one for the joiner's search.
        Assert.Equal(2, Refused);
        Assert.Contains(world.Dropped, line => line.Contains("asked for a room of tier 4 at 1500 trophies"));
        Assert.Contains(world.Dropped, line => line.Contains("asked for the bracket C0 = 4 AND C1 BETWEEN 1400 AND 1600"));
    }

    [Fact]
    public void What_the_room_cannot_read_is_logged_at_most_once_a_second_for_each_link()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);

        // Raised in one go, so that all four fall within one second of this link: the first is
        // logged and the other three only counted.
        active.Do(() =>
        {
            active.Room.RaiseEvent(200, [1, 2, 3]);
            active.Room.RaiseEvent(GameEventCode.move, []);
            active.Room.RaiseEvent(GameEventCode.castSpell, [0xc1, 0xc1]);
            // This one is well formed, yet it is dropped like the rest, and Ending stays null
            // below: a client cannot announce the result.
            active.Room.RaiseEvent(GameEventCode.gameOver, MatchWire.EncodeEvent(new GameOverDto { winner = active.Id }));
        });
        // The limit is kept for each link, so this line is logged although the other client has
        // just used up its own.
        waiting.Do(() => waiting.Room.RaiseEvent(GameEventCode.move, [0xc0]));
        Assert.Equal(2, world.Dropped.Count);
        active.Player.Run(1.1);
        // The second has passed, so this is logged and carries the count of the 3 that were held
        // back.
        active.Do(() => active.Room.RaiseEvent(201, []));

        string[] lines = [.. world.Dropped];
        Assert.Equal(3, lines.Length);
        Assert.EndsWith($"player {active.Id.Id} (user {active.UserId}) dropped an event of unknown code 200.", lines[0]);
        Assert.EndsWith($"player {waiting.Id.Id} (user {waiting.UserId}) dropped an unreadable move event of 1 bytes.", lines[1]);
        Assert.EndsWith("dropped an event of unknown code 201. 3 more went unlogged before it.", lines[2]);
        Assert.Null(active.Ending);
        Assert.Equal(0, Refused);
    }

    [Fact]
    public void Past_its_sockets_the_server_tells_a_room_client_that_it_is_full_and_the_game_says_so()
    {
        using var small = new World(options => options with { MostSockets = 3 });
        var player = small.NewPlayer().PastTutorial();
        var fillers = new List<ScriptedClient>();
        // With 3 sockets the fourth client is refused at the latest, so the bound of 4 stops the
        // loop if no refusal ever comes. On the empty list the null-conditional yields null, which
        // lets the first one in.
        while (fillers.Count < 4 && fillers.LastOrDefault()?.Room.Refusal is null)
            fillers.Add(new ScriptedClient(small).Connect());

        Assert.Equal(EDisconnectCause.ServerFull, fillers[^1].Room.Refusal);

        player.Search();
        player.AwaitPopup("Screens/PopupPrompt/TitleErrorServerFull");

        // Frees the sockets, so that the same player can go on to a match after the popup.
        fillers.ForEach(filler => filler.Do(filler.Room.Disconnect));
        player.ConfirmPopup();
        Assert.NotNull(player.StartBotMatch());
    }

    /// <summary>
    /// Copies the cast so that the honest one can still be sent afterwards. The targets are shared
    /// between the two, so a lie should replace them and not edit them in place.
    /// </summary>
    private static CastSpellCommandDto With(CastSpellCommandDto cast, Action<CastSpellCommandDto> lie)
    {
        var told = new CastSpellCommandDto
        {
            caster = cast.caster, casterOwner = cast.casterOwner, spellId = cast.spellId, type = cast.type, manaCost = cast.manaCost,
            targets = cast.targets,
        };
        lie(told);
        return told;
    }

    [Fact]
    public void Reports_that_flood_a_room_with_near_copies_cost_one_look_up_each_and_keep_a_few_digests_while_another_address_is_answered()
    {
        // The pace of a socket's bytes would end this flood after a few dozen reports; here the room is tried alone.
        using var world = new World(options => options with { SocketBytesAtOnce = 64 * 1024 * 1024 });
        var (active, waiting) = ScriptedClient.StartDuel(world);
        var honest = new ApiClient(world) { ForwardedFor = "203.0.113.9" }.SignIn();
        // The duel's own start may have cost comparisons already, so the count is measured from
        // here.
        var (before, statuses) = (Work(), new List<int>());

        // Summons of units that are there already, which change nothing: kilobytes each, alike but for their last bytes, so that a
        // byte by byte search for a copy would read through nearly all of every awaited one. Neither client ever sends the other's.
        // They come as fast as the rooms' pace of frames lets them, within one turn.
        for (var second = 0; second < 16; second++)
        {
            active.SayAll(Enumerable.Range(64 * second, 64).Select(report => NearCopy(active, report)));
            // Fifteen seconds of 37 and a last one of 35 make the 590 expected below, beside 16
            // times 64, or 1024, from the acting client. The negated numbers and the sender's own
            // ids keep the two floods apart.
            waiting.SayAll(Enumerable.Range(37 * second, second < 15 ? 37 : 35).Select(report => NearCopy(waiting, -report)));
            statuses.Add(honest.Status(HttpMethod.Get, "/inventory"));
            active.Player.Run(1);
        }

        var (comparisons, awaited) = Work();
        Assert.Equal(1024 + 590, comparisons - before.Comparisons);
        // A seat awaits no more copies than a turn of 40 actions makes.
        Assert.Equal(2 * 128, awaited);
        Assert.All(statuses, status => Assert.Equal(200, status));
        AssertGoesOn(active, waiting);
        // Ending the turn in AssertGoesOn clears what both seats awaited.
        Assert.Equal(0, Work().Awaited);

        // Asked of this test's own server: the Refused property reads the field, which the local
        // world hides here.
        Assert.Equal(0, world.Server.Run((RoomService rooms) => rooms.ReportsRefused));

        (long Comparisons, int Awaited) Work() => world.Server.Run((RoomService rooms) => (rooms.EchoComparisons, rooms.EchoesAwaited));

        static CreateEntityCommandDto NearCopy(ScriptedClient client, int report)
        {
            var bulk = BareBoard.Entity(client.Hero.Id, client.Id, 5, EEntityType.Hero);
            bulk.tiles = [.. Enumerable.Range(0, 2000).Select(tile => (ushort)(1000 + tile))];
            // The differing number sits in the second entity, behind the 2000 tiles of the first,
            // so two reports are alike for nearly their whole length.
            var last = BareBoard.Entity(client.Hero.Id, client.Id, 5, EEntityType.Hero);
            last.turnCreated = report;
            return new CreateEntityCommandDto { entities = [bulk, last] };
        }
    }

    /// <summary>
    /// Takes the last two characters of an id as the level and finds another row with the same
    /// beginning. It throws if the card has just one level in the table.
    /// </summary>
    private static SpellId OtherLevel(SpellTable table, SpellId card)
    {
        var name = RowOf(table, card).Id;
        return new SpellId(table.Spells.First(spell => spell.Id[..^2] == name[..^2] && spell.Id != name).Id);
    }

    /// <summary>
    /// Throws unless exactly one row matches, so it cannot be asked about a spell that the table
    /// lacks.
    /// </summary>
    private static SpellRow RowOf(SpellTable table, SpellId spell) => table.Spells.Single(row => new SpellId(row.Id) == spell);

    /// <summary>
    /// Kept to 2 mana so that the side could pay for it and the hour is what stands against the
    /// cast.
    /// </summary>
    private static SpellId NightCard(SpellTable table) =>
        new(table.Spells.First(spell => spell is { Type: ESpellType.Card, Cycle: CastCycle.Night, Mana: <= 2 }).Id);

    private int CostOf(SpellId card) => RowOf(world.Server.Table<SpellTable>(), card).Mana;

    /// <summary>
    /// Declares the cost from the server's own table, the one the room checks against, so the cast
    /// stays honest when the balance of the cards changes.
    /// </summary>
    private CastSpellCommandDto Cast(ScriptedClient client, SpellId card) => new()
    {
        caster = client.Hero, casterOwner = client.Id, spellId = card, type = ESpellType.Card, manaCost = (byte)CostOf(card), targets = [3],
    };

    /// <summary>
    /// Expects exactly one refusal in the whole test, and the record's name and the reason on the
    /// same log line.
    /// </summary>
    private void AssertRefused(string code, string why)
    {
        Assert.Equal(1, Refused);
        Assert.Contains(world.Dropped, line => line.Contains($"refused its {code}: ") && line.Contains(why));
    }

    /// <summary>The turn can still be ended, and the other's begins with its units free to act.</summary>
    private static void AssertGoesOn(ScriptedClient active, ScriptedClient waiting)
    {
        active.EndTurn();
        // The first turn has number 0, so this holds for a duel whose first turn is the one just
        // ended, and the method can be called once in a test.
        Assert.Equal(1, waiting.Timer.turnNumber);
        Assert.Equal(EPlayerActionType.All, waiting.Table.GetEntityProperty(waiting.Hero)!.availableActions);
    }
}
