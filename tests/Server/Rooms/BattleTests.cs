/*
 * Plays matches through scripted clients against a server in a test world and checks what the room
 * makes of their commands. A test starts a duel or a bot match, has clients state what happened,
 * and then reads the room's shared table, the events a client heard or the player's stored
 * rewards. In a duel both clients report the same play, so much of the code is about which report
 * counts when they arrive twice, late or in different orders. Turn numbers start at 0, with the
 * client returned first by StartDuel acting first. Time passes only as a test runs a player or
 * skips the world's clock.
 */
using Duvo.Contracts.Rooms;
using Duvo.Content.Roster;

namespace Duvo.Tests;

public sealed class BattleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no room, trophy or clock
    /// reading carries over from one to the next.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_turn_starts_with_its_clock_mana_and_actions_in_place_and_the_start_event_last()
    {
        var (first, second) = ScriptedClient.StartDuel(world);
        var changes = new List<string>();
        // The listener is added once the duel has started, so the first two changes in the list
        // come from the turn ending and not from the set-up.
        first.Room.PropertyChanged += changes.Add;

        first.EndTurn();
        second.EndTurn();

        Assert.Equal((3, 2), (first.Mana, second.Mana));
        Assert.Equal(["ts", "dnc"], changes.Take(2));
        Assert.Equal(2, first.Table.GetRoomProperty(RoomProperties.ClockCycle)!.effectiveCycle);
        Assert.Equal(EPlayerActionType.All, first.Table.GetEntityProperty(first.Hero)!.availableActions);
        Assert.Equal(EPlayerActionType.None, first.Table.GetEntityProperty(second.Hero)!.availableActions);
        Assert.Equal(2, Assert.IsType<StartTurnCommandDto>(first.Heard[^1]).turnNumber);
    }

    [Fact]
    public void A_played_card_costs_its_mana_and_gives_its_slot_to_a_card_not_in_the_hand()
    {
        var (active, _) = ScriptedClient.StartDuel(world);
        var before = active.Hand.ids;

        // Slot 1 is played for 2 mana, the whole of the opening mana. The other three cards must
        // keep their order, and slot 1 must hold a card that was not among the four, so a played
        // card cannot come straight back.
        active.Say(Cast(active, before[1]));

        Assert.Equal(0, active.Mana);
        Assert.Equal([before[0], before[2], before[3]], active.Hand.ids.Intersect(before));
        Assert.DoesNotContain(active.Hand.ids[1], before);
    }

    [Fact]
    public void A_report_from_both_clients_counts_once_and_a_late_copy_undoes_nothing()
    {
        var (fast, slow) = ScriptedClient.StartDuel(world, board => board.With(BareBoard.PickUps(BoardObjects.ManaPotion, 2)));
        // The potion is taken twice with identical commands, and both count because one client
        // says them. Equality alone therefore cannot mark a copy: the room has to pair the first
        // of one client with the first of the other, and the second with the second.
        BaseCommandDto[] reports =
        [
            new PickCollectableDto { playerId = fast.Id, type = ECollectableType.ManaPotion },
            new UpdateManaDto { playerId = fast.Id, delta = 1 },
            new PickCollectableDto { playerId = fast.Id, type = ECollectableType.ManaPotion },
            new UpdateManaDto { playerId = fast.Id, delta = 1 },
            new ChangeTimeDto { clockStep = -3 },
            new LockDeckCardDto { deckOwner = slow.Id, lockCount = 1, unlockTurn = 4 },
            new UpdateEntityHealthDto { id = slow.Hero, health = 400 },
        ];

        Array.ForEach(reports, report => fast.Say(report));
        // This newer health comes from the fast client before the slow one repeats the older 400,
        // so the copy arrives last but must not win.
        fast.Say(new UpdateEntityHealthDto { id = slow.Hero, health = 300 });
        slow.Player.Run(20);
        Array.ForEach(reports, report => slow.Say(report));

        // The opening 2 mana plus 1 for each potion makes 4; counting the slow client's copies as
        // well would make 6.
        Assert.Equal(4, fast.Mana);
        Assert.Equal(5, fast.Table.GetRoomProperty(RoomProperties.ClockCycle)!.effectiveCycle);
        Assert.Single(slow.Hand.cards, card => card.unlockTurn == 4);
        Assert.Equal(300, fast.Table.GetEntityProperty(slow.Hero)!.health);
        Assert.Empty(world.Dropped);
    }

    [Fact]
    public void The_ledger_follows_the_client_that_is_ahead_when_the_two_take_different_steps_to_one_state()
    {
        var (fast, slow) = ScriptedClient.StartDuel(world);
        var (rage, guard, shield) = (Status(1), Status(2), Status(3));

        // Each client applied the same effects, but in its own order, and so passed through states that the other never had.
        slow.Say(Statuses(slow.Hero, rage, guard, shield));
        fast.Say(Statuses(slow.Hero, guard, shield));
        fast.Say(Statuses(slow.Hero, guard, shield, rage));
        fast.Say(Statuses(slow.Hero, shield, rage));
        // The fast client never stated [3] alone. If this were taken as news and the closing [3,
        // 1] then passed over as a copy of what the fast client had said, the ledger would be left
        // at [3].
        slow.Say(Statuses(slow.Hero, shield));
        slow.Say(Statuses(slow.Hero, shield, rage));

        Assert.Equal([3, 1], fast.Table.GetStatusProperty(slow.Hero)!.Select(status => status.definitionId.Id));

        static WireStatusInfo Status(int id) => new() { definitionId = new StatusDataId(id), stack = 1, createTurn = 1 };

        static UpdateEntityStatusesDto Statuses(EntityId unit, params WireStatusInfo[] statuses) => new() { id = unit, statuses = statuses };
    }

    [Fact]
    public void The_acting_client_takes_the_lead_on_a_unit_even_when_the_other_reported_on_it_first()
    {
        var (acting, other) = ScriptedClient.StartDuel(world);

        // The other replayed the first hit sooner, then fell silent for the turn, as a client does when a restored window
        // finds it out of step.
        other.Say(new UpdateEntityHealthDto { id = other.Hero, health = 455 });
        acting.Say(new UpdateEntityHealthDto { id = other.Hero, health = 455 });
        acting.Say(new UpdateEntityHealthDto { id = other.Hero, health = 379 });
        // This 455 arrives last but describes the unit before the second hit. Going by arrival
        // would give back the 76 points between 455 and 379.
        other.Say(new UpdateEntityHealthDto { id = other.Hero, health = 455 });

        Assert.Equal(379, acting.Table.GetEntityProperty(other.Hero)!.health);
    }

    [Fact]
    public void A_client_that_rejoins_in_the_others_turn_does_not_undo_what_the_acting_client_has_stated()
    {
        var (acting, other) = ScriptedClient.StartDuel(world);
        acting.Say(new UpdateEntityHealthDto { id = other.Hero, health = 379 });

        // The other drops out, comes back, and replays the turn from the ledger, passing through a state of its own.
        other.Player.Cable.Cut();
        // Fifteen seconds outlast the client's own timeout, so it returns by a real rejoin and not
        // by a link that merely paused.
        other.Player.Run(15);
        other.Do(other.Room.ReconnectAndRejoin).Player.Step(2);
        other.Say(new UpdateEntityHealthDto { id = other.Hero, health = 455 });

        // The turn number is checked along with the health because the acting client has the lead
        // only while turn 0 lasts; had the turn run out during the gap, the case would be a
        // different one.
        Assert.Equal((0, 379), (acting.Timer.turnNumber, acting.Table.GetEntityProperty(other.Hero)!.health));
    }

    [Fact]
    public void A_blow_past_the_last_hit_point_is_kept_at_zero_as_the_clients_keep_it()
    {
        var (fast, slow) = ScriptedClient.StartDuel(world);

        fast.Say(new UpdateEntityHealthDto { id = slow.Hero, health = -5 });

        Assert.Equal(0, fast.Table.GetEntityProperty(slow.Hero)!.health);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_summon_makes_one_unit_even_when_the_slow_client_replays_it_in_the_next_turn(bool afterTheTurn)
    {
        var (fast, slow) = ScriptedClient.StartDuel(world);

        fast.Say(Summon(id: 3));
        // The fast client's report alone leaves the next id at 3, so a slow client replaying the
        // summon in the same turn still gives the unit the same number.
        Assert.Equal(3, slow.Table.GetRoomProperty(RoomProperties.Entities)!.nextId);
        var heardSoFar = slow.LatestEventId;
        if (afterTheTurn)
            fast.EndTurn();
        // Ending the turn brings the slow client new events. Setting its latest event back makes
        // the replay come from a client that has not yet caught up with them.
        slow.LatestEventId = heardSoFar;
        // In the same turn the slow client calls the unit 3, but after the turn it calls it 4.
        // Either way the room must recognise the summon it already has; taken as new, the late one
        // would leave a fourth unit on the board.
        slow.Say(Summon(afterTheTurn ? 4 : 3));

        var entities = slow.Table.GetRoomProperty(RoomProperties.Entities)!;
        Assert.Equal([1, 2, 3], entities.ids.Select(id => id.Id));
        Assert.Equal(4, entities.nextId);

        CreateEntityCommandDto Summon(int id) => new() { entities = [BareBoard.Entity(id, fast.Id, tile: 6, EEntityType.Hireling)] };
    }

    [Fact]
    public void A_gem_is_credited_once_for_the_phase_it_was_taken_in_and_goes_at_the_next_turn()
    {
        var (first, second) = ScriptedClient.StartDuel(world);
        // Three ended turns lead to turn 3, which belongs to the second player, who is therefore
        // the one to claim the gem.
        Array.ForEach([first, second, first], client => client.EndTurn());
        var gem = second.Heard.OfType<CreateEntityCommandDto>().Single().entities.Single();

        for (var i = 0; i < 3; i++)
            second.Say(new PickCollectableDto { playerId = second.Id, type = ECollectableType.Gem });
        second.EndTurn();
        first.Say(new ForfeitGameDto());

        Assert.Null(second.Table.GetEntityProperty(gem.id));
        var inventory = world.Server.Run((Server.Inventory.Inventories inventories) => inventories.Of(second.UserId));
        // Three claims on one gem give a single credit, and it goes to the sun gems, the kind that
        // matches the phase of turn 3.
        Assert.Equal((1, 0), (inventory.sunGems, inventory.moonGems));
    }

    [Fact]
    public void A_hero_wins_by_the_portal_only_if_it_is_still_there_a_turn_later()
    {
        var (runner, keeper) = ScriptedClient.StartDuel(world);
        // The portal to reach is the one listed under the opponent's id, not the runner's own.
        var portal = (ushort)runner.Table.GetRoomProperty(RoomProperties.PortalPosition)!.Single(each => each.playerId == keeper.Id).tile;

        runner.Say(new UpdateEntityPositionDto { id = runner.Hero, tile = portal }).EndTurn();
        // The keeper moves the runner's hero off the portal in its own turn, so the check at the
        // start of the runner's next turn finds it on tile 10 and nobody wins. The second attempt
        // is left alone for a full turn and succeeds.
        keeper.Say(new UpdateEntityPositionDto { id = runner.Hero, tile = 10 }).EndTurn();
        Assert.Null(runner.Ending);
        runner.Say(new UpdateEntityPositionDto { id = runner.Hero, tile = portal }).EndTurn();
        keeper.EndTurn();

        Assert.Equal((runner.Id, EEndGameCondition.PortalRush), (keeper.Ending!.winner, keeper.Ending.winCondition));
    }

    [Fact]
    public void A_match_is_settled_once_whatever_is_said_or_done_after_its_end()
    {
        var (winner, loser) = ScriptedClient.StartDuel(world);
        var death = new DestroyEntityCommandDto { ids = [loser.Hero] };

        winner.Say(new UpdateEntityHealthDto { id = loser.Hero, health = 0 }).Say(death);
        // The loser tries several ways to change the result: it reports the winner's hero dead,
        // forfeits and leaves. None may settle the match again.
        loser.Say(death).Say(new DestroyEntityCommandDto { ids = [winner.Hero] }).Say(new ForfeitGameDto()).Do(loser.Room.Disconnect);
        winner.Player.Run(5);
        winner.Do(winner.Room.Disconnect);
        world.Skip(TimeSpan.FromMinutes(1));

        Assert.IsType<DestroyEntityCommandDto>(loser.Heard[0]);
        // The winner hears the result more than once, so the reward must not depend on how often
        // it is announced: the trophies stay at 30.
        Assert.True(winner.Heard.OfType<GameOverDto>().Count(over => over.winner == winner.Id) > 1);
        Assert.Equal((30, 0, 0), (winner.Trophies(), loser.Trophies(), winner.RoomCount()));
    }

    [Fact]
    public void A_match_that_both_abandon_is_won_by_neither()
    {
        var (one, other) = ScriptedClient.StartDuel(world);

        one.Player.Cable.Unplug();
        other.Player.Cable.Unplug();
        // Neither client says that it is leaving, so the room has to notice by time alone that
        // both are gone, and then close without naming a winner.
        world.Skip(TimeSpan.FromMinutes(2));

        Assert.Equal((0, 0, 0), (one.Trophies(), other.Trophies(), one.RoomCount()));
    }

    [Fact]
    public void Against_a_bot_the_clock_waits_for_a_human_whose_link_has_dropped_and_ends_the_turn_when_the_rest_has_run()
    {
        var human = new ScriptedClient(world).StartAgainstBot(PluginName.StandardMatch);

        human.Player.Run(10);
        human.Player.Cable.Cut();
        human.Player.Run(30);
        human.Do(human.Room.ReconnectAndRejoin).Player.Step(2);

        Assert.Equal((EDisconnectCause.ClientTimeout, true), (human.Failure, human.Room.InRoom));
        Assert.Equal((0, 1), (human.Timer.turnNumber, human.Timer.timerState));
        // A standard turn has 49 seconds, and 10 were played before the link dropped, which leaves
        // just under 39. Had the 30 seconds away been counted, about 9 would be left.
        Assert.InRange(human.Timer.remainingTime, 38_000, 39_000);

        // Nobody ends the turn: the room does, as soon as what was left of it has run, and not before.
        human.Player.Run((human.Timer.remainingTime - 400) / 1000.0);
        Assert.Equal(0, human.Timer.turnNumber);
        human.Player.Run(0.8);
        Assert.Equal(1, human.Timer.turnNumber);
        Assert.Contains(human.Heard, heard => heard is EndTurnCommandDto { turnNumber: 0, args.owner.Id: 254 });
    }

    [Fact]
    public void A_turns_clock_starts_when_its_player_can_act_and_waits_for_that_only_so_long()
    {
        var (active, waiting) = ScriptedClient.StartDuel(world);
        active.EndTurn();
        waiting.Player.Run(5);
        // State 0 is a clock that stands still: after five seconds the full 49,000 ms are still
        // there. State 1 is a running one.
        Assert.Equal((1, 0, 49_000), (waiting.Timer.turnNumber, waiting.Timer.timerState, waiting.Timer.remainingTime));

        waiting.Say(new PlayerReadyCommandDto()).Player.Run(2);
        Assert.Equal(1, waiting.Timer.timerState);
        waiting.EndTurn();

        // A client that never says so cannot hold a ranked turn for long.
        active.Player.Run(16);
        Assert.Equal((2, 1), (active.Timer.turnNumber, active.Timer.timerState));
    }

    /// <summary>A training turn's clock stands still while its player reads a lesson, and runs on from there: it never gets time back.</summary>
    [Theory]
    [InlineData(PluginName.TrainingMatch, true)]
    [InlineData(PluginName.StandardMatch, false)]
    public void Only_a_training_turn_holds_its_clock_while_a_lesson_is_read_and_none_gets_time_back(string plugin, bool holds)
    {
        var pupil = new ScriptedClient(world).StartAgainstBot(plugin);
        // The lesson must fall in the pupil's own turn. If the bot plays first, or the opening
        // turn is already over, the pupil's client ends the bot's turn for it and reports ready,
        // which starts the clock.
        if (pupil.Timer.turnNumber != 0 || pupil.Table.GetRoomProperty(RoomProperties.StaticInfo)!.firstToPlay != pupil.Id)
            pupil.EndTurn(PlayerId.Ai).Say(new PlayerReadyCommandDto());

        pupil.Player.Run(5);
        pupil.Say(new MoveCommandDto { entityId = pupil.Hero, path = new TilePath([0, 1]) });
        pupil.Player.Run(3);
        var atLesson = Left();
        pupil.Say(new PauseCommandDto { isPause = true, turnNumber = pupil.Timer.turnNumber }).Player.Run(6);
        Assert.Equal(holds, Left() > atLesson - 500);
        Assert.Equal(holds ? 0 : 1, pupil.Timer.timerState);

        pupil.Say(new PauseCommandDto { isPause = false, turnNumber = pupil.Timer.turnNumber }).Player.Run(2);
        Assert.Equal(1, pupil.Timer.timerState);
        // With the clock held, only the 2 seconds since the lesson count, so about 2,000 ms are
        // gone. Without a hold the 6 seconds of reading count too, about 8,000 ms in all. The
        // ranges leave room for the steps between.
        Assert.InRange(Left(), holds ? atLesson - 2600 : 0, holds ? atLesson - 1500 : atLesson - 7500);

        // A second word that the player can act changes nothing: the turn that has run does not get its time back.
        var left = Left();
        pupil.Say(new PlayerReadyCommandDto()).Player.Run(.1);
        Assert.InRange(Left(), 0, left);

        // Nor does a lesson named for a turn that is over hold the next.
        var turn = pupil.Timer.turnNumber;
        pupil.EndTurn().EndTurn(PlayerId.Ai).Say(new PlayerReadyCommandDto());
        pupil.Say(new PauseCommandDto { isPause = true, turnNumber = turn }).Player.Run(2);
        Assert.Equal(1, pupil.Timer.timerState);

        // The table stores the time left at the last change of state, so a running clock needs the
        // time since then taken off: 40,000 ms stored 3,000 ms ago means 37,000 left. A halted
        // clock is read as it stands.
        int Left() => pupil.Timer.remainingTime - (pupil.Timer.timerState == 0 ? 0 : pupil.Room.ServerTimestamp - pupil.Timer.stateChangedAt);
    }

    [Fact]
    public void The_first_game_has_no_clock_and_passes_the_later_turns_of_its_opponent()
    {
        var pupil = new ScriptedClient(world).StartAgainstBot(PluginName.FtueMatch);

        pupil.Player.Run(60);
        pupil.EndTurn().Player.Run(5);
        Assert.Equal((1, 0), (pupil.Timer.turnNumber, pupil.Timer.timerState));
        // The bot's first turn, turn 1, waits until the client ends it. The pupil then ends turn
        // 2, and nobody ends turn 3: the room passes it within the 3.5 seconds, which gives turn
        // 4.
        pupil.EndTurn(PlayerId.Ai).EndTurn().Player.Run(3.5);

        Assert.Equal(4, pupil.Timer.turnNumber);
        Assert.Equal(BoardSideId.Left, pupil.Table.GetPlayerProperty(pupil.Id, PlayerProperties.StaticInfo)!.boardSide);
    }

    [Fact]
    public void In_its_own_turn_a_client_still_cannot_use_what_is_not_its_own()
    {
        var (cheat, victim) = ScriptedClient.StartDuel(world);
        var drain = Cast(cheat, cheat.Hand.ids[0]);
        drain.casterOwner = victim.Id;

        // Four commands that must have no effect: a spell charged to the victim, a move of the
        // victim's hero, a path to a tile number equal to the tile count, and an end to turn 1
        // while turn 0 is being played. The victim hears none of them.
        cheat.Say(drain)
            .Say(new MoveCommandDto { entityId = victim.Hero, path = new TilePath([14, 13]) })
            .Say(new MoveCommandDto { entityId = cheat.Hero, path = new TilePath([5, BareBoard.Tiles]) })
            .Say(new EndTurnCommandDto { turnNumber = 1 });

        Assert.Empty(victim.Heard);
        Assert.Equal((2, 0), (victim.Mana, victim.Timer.turnNumber));
    }

    [Fact]
    public void Only_each_player_can_say_that_it_is_ready()
    {
        var (creator, joiner) = ScriptedClient.Seat(world);
        Array.ForEach([creator, joiner], client => client.Identify());
        // Both players are identified and have sent their boards, so the word that each is ready
        // is the one thing the first turn still waits for.
        Array.ForEach([creator, joiner], client => client.Say(BareBoard.For([creator.Id, joiner.Id])));

        creator.Say(new PlayerReadyCommandDto()).Say(new PlayerReadyCommandDto(), owner: joiner.Id);
        creator.Player.Run(3);
        Assert.DoesNotContain(creator.Heard, record => record is StartTurnCommandDto);

        joiner.Say(new PlayerReadyCommandDto());
        Assert.Contains(creator.Heard, record => record is StartTurnCommandDto);
    }

    /// <summary>
    /// The cost of 2 equals the opening mana, so a single cast in the first turn empties it.
    /// </summary>
    private static CastSpellCommandDto Cast(ScriptedClient client, SpellId card) =>
        new() { caster = client.Hero, casterOwner = client.Id, spellId = card, type = ESpellType.Card, manaCost = 2, targets = [3] };
}
