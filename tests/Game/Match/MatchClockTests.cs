/*
 * Checks three pieces of match arithmetic: a step's place in day or night, the turn timer, and the
 * trophy band of a search. The first and third tests drive plain objects directly. The second
 * plays a duel in a World, because it has to move the room's clock.
 */
using Duvo.Game.Match.PreGame;

namespace Duvo.Tests;

public sealed class MatchClockTests
{
    [Theory]
    [InlineData(8, 3, false, 3, 1f)]
    [InlineData(8, 5, true, 1, 1 / 3f)]
    [InlineData(7, 6, true, 3, 1f)]
    [InlineData(2, 1, true, 0, 0f)]
    public void A_step_of_the_cycle_is_a_step_of_its_day_or_night(int length, int step, bool isNight, int stepInPhase, float progress)
    {
        // Integer division gives a cycle of 7 a day of 3 steps, so step 6 is step 3 of the night.
        var clock = new ClockState(length / 2);

        Assert.True(clock.UpdateCycle(step));
        Assert.False(clock.UpdateCycle(step));
        Assert.Equal((isNight, stepInPhase, progress), (clock.IsNight, clock.NormalizedCycle, clock.NormalizedCycleProgress));
    }

    [Fact]
    public void The_turn_timer_counts_true_across_the_wrap_of_the_room_clock()
    {
        using var world = new World();
        var (one, other) = (world.NewPlayer(), world.NewPlayer());
        // A negative stamp overflows the subtraction, but the cast to uint still yields the
        // distance: from -1 it is 2147483648.
        var untilWrap = (uint)(int.MaxValue - (int)(long)world.Clock.GetElapsedTime(0).TotalMilliseconds);
        world.Skip(TimeSpan.FromMilliseconds(untilWrap - 40_000));
        var fighter = one.StartDuel(other).First;
        var clock = fighter.Module<IClockModule>();

        fighter.Player.Run(40);

        Assert.True(Game.Platform.Rooms.RoomClient.Current.ServerTimestamp < 0);
        Assert.InRange(clock.EffectiveState.RemainingTime, 8000, 9100);
    }

    [Fact]
    public void The_trophy_band_widens_with_each_try_catches_up_on_missed_ones_and_has_a_limit()
    {
        var rules = new PerPlayerConfigurationDto { trophyRange = 70, maxIteration = 5, maxTrophies = 400, iterationDuration = 2 };
        var band = new TrophyBound(new MatchmakingRule(rules, new MatchTierDto()), trophies: 450);

        var bands = new[] { 100f, 101, 105.5f, 200 }.Select(now =>
        {
            band.Next(now);
            return (band.LowerTrophyBound, band.UpperTrophyBound);
        });

        // After n widenings the bounds are 400 - 70n and 450 + 70n. The try at 105.5 jumps from n
        // = 2 to 4, and n stops at 5.
        Assert.Equal([(330, 520), (260, 590), (120, 730), (50, 800)], bands);
    }
}
