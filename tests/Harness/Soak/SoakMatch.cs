using Duvo.Content.Roster;
using Duvo.Contracts.Tables;
using Duvo.Game.Ai;
using Duvo.Game.Platform.Rooms;
using Duvo.Server.Rooms;

namespace Duvo.Harness;

public enum SoakVerdict
{
    Finished,
    Hung,
    Diverged,
    Error,

    /// <summary>The room refused what an honest client said.</summary>
    Refused,

    /// <summary>A limit of the server turned an honest client away.</summary>
    Limited,
}

public sealed record SoakResult(int Seed, SoakVerdict Verdict, string Problem = "")
{
    public int Turns { get; init; }

    /// <summary>The winner's seat, 0 or 1. The bot sits in 1.</summary>
    public int Winner { get; init; }

    public bool FirstMoverWon { get; init; }

    public string WinningSide { get; init; } = "";

    public string WinningHero { get; init; } = "";

    public string LosingHero { get; init; } = "";

    public EEndGameCondition Ending { get; init; }

    /// <summary>What the room dropped from the clients without refusing it: late or unreadable events.</summary>
    public int Dropped { get; init; }

    /// <summary>How often a limit of the server turned the match's clients away, which honest clients never meet.</summary>
    public int LimitsMet { get; init; }
}

/// <summary>One self-playing match with random decks on a random map, checked against the room's ledger after every turn.</summary>
public sealed class SoakMatch(int seed)
{
    private const int MostTurns = 150;
    private const int HardScore = 10;
    private static readonly TimeSpan LongestTurn = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan LongestDisagreement = TimeSpan.FromSeconds(30);

    private readonly Random random = new(seed);

    public bool IsDuel { get; init; } = seed % 2 == 1;

    public bool HasFaults { get; init; }

    /// <summary>Gives both seats of a duel the same deck, the first the hardest AI and the second the easiest.</summary>
    public bool HardAgainstEasy { get; init; }

    /// <summary>Makes each of the AI's decisions for a human's side; a bench times them here.</summary>
    public Func<Fighter, AiBehaviorInfo> Decide { get; init; } = AiPlay.BestAction;

    public SoakResult Run()
    {
        try
        {
            using var world = new World(seed: seed);
            var result = Play(Start(world));

            // The honest clients of a soak must never say what a rule of the room refutes, nor meet a limit of the server's.
            var refused = world.Server.Run((RoomService rooms) => rooms.ReportsRefused);
            var limits = world.LimitsMet.ToList();
            if (result.Verdict != SoakVerdict.Finished)
                return result with { Dropped = world.Dropped.Count, LimitsMet = limits.Count };
            if (refused > 0)
                return new SoakResult(seed, SoakVerdict.Refused, $"The room refused {refused} reports. It logged:\n{string.Join('\n', world.Dropped.Take(20))}");
            if (limits.Count > 0)
                return new SoakResult(seed, SoakVerdict.Limited, $"Limits turned the clients away {limits.Count} times:\n{string.Join('\n', limits.Take(20))}")
                {
                    LimitsMet = limits.Count,
                };

            return result with { Dropped = world.Dropped.Count };
        }
        catch (HarnessException error) when (error.Message.StartsWith("Waited", StringComparison.Ordinal))
        {
            return new SoakResult(seed, SoakVerdict.Hung, error.Message);
        }
        catch (Exception error)
        {
            return new SoakResult(seed, SoakVerdict.Error, error is HarnessException ? error.Message : error.ToString());
        }
    }

    private Fighter[] Start(World world)
    {
        var tiers = world.Server.Table<BalancingTable>().Tiers;
        var trophies = tiers[random.Next(tiers.Length)].minTrophy;
        var deck = world.RandomLoadout(random);
        var first = world.NewPlayerWearing(deck, trophies, HardAgainstEasy ? HardScore : random.Next(HardScore));
        if (!IsDuel)
        {
            return [first.StartBotMatch()];
        }

        var second = world.NewPlayerWearing(
            HardAgainstEasy ? deck : world.RandomLoadout(random), trophies, HardAgainstEasy ? 0 : random.Next(HardScore));
        var duel = first.StartDuel(second);
        return duel.First.Player == first ? [duel.First, duel.Second] : [duel.Second, duel.First];
    }

    private SoakResult Play(Fighter[] fighters)
    {
        var (host, clock) = (fighters[0], fighters[0].Player.Clock);
        var gremlins = HasFaults ? Array.ConvertAll(fighters, fighter => new Gremlin(fighter.Player, random)) : [];
        var seats = new[] { host.Id, host.Opponent }.Select(host.Module<IPlayerModule>().GetPlayerInfo).ToList();
        var firstMover = host.Module<IGameFlowModule>().IsMyTurn() ? host.Id : host.Opponent;
        var (turn, turnBegan, calmSince) = (0, clock.GetUtcNow(), clock.GetUtcNow());
        while (!fighters.Any(fighter => fighter.IsOver))
        {
            host.Player.Step();
            Array.ForEach(gremlins, gremlin => gremlin.Meddle());
            if (fighters.FirstOrDefault(fighter => fighter.HasLeft) is { } dropout)
            {
                return new SoakResult(seed, SoakVerdict.Error, $"Player {dropout.Id} fell out of the match\n{dropout.Player.DescribeState()}");
            }

            if (host.Turn != turn)
            {
                (turn, turnBegan, calmSince) = (host.Turn, clock.GetUtcNow(), clock.GetUtcNow());
            }

            if (turn > MostTurns || clock.GetUtcNow() - turnBegan > LongestTurn)
            {
                var state = $"{BoardState.Describe(host)}\n{host.Player.DescribeState()}";
                return new SoakResult(seed, SoakVerdict.Hung, $"Still in turn {turn}\n{state}");
            }

            if (gremlins.Any(gremlin => gremlin.IsMeddling))
            {
                calmSince = clock.GetUtcNow();
                continue;
            }

            if (fighters.FirstOrDefault(IsReadyToAct) is not { } actor)
            {
                continue;
            }

            // Comparing before each action, not only each turn, catches a difference before a resync can paper over it.
            List<string> differences = HasFaults && IsDuel ? BoardState.Differences(actor) : [.. fighters.SelectMany(BoardState.Differences)];
            if (differences is [] && fighters.All(fighter => fighter.IsIdle))
            {
                actor.Enter(Decide(actor));
                calmSince = clock.GetUtcNow();
            }
            else if (clock.GetUtcNow() - calmSince > LongestDisagreement)
            {
                var states = fighters.Select(fighter => $"Player {fighter.Id}. {fighter.Player.DescribeState()}");
                return new SoakResult(seed, SoakVerdict.Diverged, string.Join('\n', [$"In turn {turn}:", .. differences, .. states]));
            }
        }

        Array.ForEach(gremlins, gremlin => gremlin.Relent());
        var (winner, ending) = Array.ConvertAll(fighters, fighter => fighter.WaitForEnding())[0];
        var seat = seats.FindIndex(info => info.PlayerId == winner);
        return new SoakResult(seed, SoakVerdict.Finished)
        {
            Turns = turn + 1,
            Winner = seat,
            FirstMoverWon = winner == firstMover,
            WinningSide = seats[seat].BoardSide == BoardSideId.Left ? "left" : "right",
            WinningHero = HeroOf(seats[seat]),
            LosingHero = HeroOf(seats[1 - seat]),
            Ending = ending,
        };
    }

    private static string HeroOf(IPlayerInfo player) => Heroes.All.Single(hero => hero.Id == player.HeroDefinitionId).Name;

    private static bool IsReadyToAct(Fighter fighter) => fighter.CanAct && RoomClient.Current.IsConnected;
}
