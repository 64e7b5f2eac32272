/*
 * Checks the day and night clock and what follows it: the counter's wrap from day to night, a lock
 * on the shown time, the developer keys and a room's light. The tests move time with AddTime or
 * the space key, then read the manager, the log or the light. Those on keys and light also step
 * frames, since the effects they check show only after a step.
 */
using Duvo.Game.Presentation.Daylight;

namespace Duvo.Tests;

public sealed class DaylightTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A half day has eight steps, counted from 0 at the start of the day. Step 3 stays in the day,
    /// step 8 is the night's 0, and -1 wraps back to the night's 7. The change event is raised once
    /// for each of the two that end at night.
    /// </summary>
    [Theory]
    [InlineData(3, true, 3)]
    [InlineData(8, false, 0)]
    [InlineData(-1, false, 7)]
    public void The_scene_counter_wraps_into_the_other_half_of_the_day(int steps, bool isDay, int progress)
    {
        var manager = Node.Create("Time").Add<DayNightManager>();
        var swaps = 0;
        manager.OnDaytimeChanged += () => swaps++;

        manager.AddTime(steps);

        Assert.Equal((isDay, progress, isDay ? 0 : 1), (manager.CurrentIsDay, manager.CurrentProgress, swaps));
    }

    [Fact]
    public void A_lock_holds_the_shown_time_while_the_real_one_runs_on()
    {
        var manager = Node.Create("Time").Add<DayNightManager>();
        var token = Node.Create("Lock").Add<DaytimeLock>();

        manager.ForceDaytime(day: true, token);
        // Nine steps pass the day's eight, so the real time is night, while the forced day keeps
        // the shown share at 0.25.
        manager.AddTime(9);
        Assert.Equal((0.25f, false), (manager.WholeDayNightPercent, manager.RealIsDay));

        manager.ResetDaytime(token);
        Assert.False(manager.CurrentIsDay);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_space_and_number_keys_move_time_and_play_voices_only_in_developer_mode(bool isDevelopment)
    {
        using var world = new World();
        var desktop = world.NewPlayer(options => options with { IsDevelopment = isDevelopment });
        var manager = Node.Create("Time").Add<DayNightManager>();
        Node.Create("Preview").Add(new DayNightCycleDebug { daySettings = Lit(new DayLightSettings()), nightSettings = Lit(new NightLightSettings()) });
        Node.Create("Voices").Add(new DebugEventSfx { definitionId = new("VozidudiDefinition") });
        desktop.Step();

        desktop.Press(EKey.Space);
        desktop.Press(EKey.Digit1);
        desktop.Step();

        // Outside developer mode the same two presses leave the progress at 0 and write neither
        // line to the log.
        Assert.Equal((isDevelopment ? 1 : 0, isDevelopment, isDevelopment),
            (manager.RealProgress, desktop.HasLogged("ALLLOOO : 1"), desktop.HasLogged("Playing sound id: Voice_")));

        static T Lit<T>(T settings) where T : LightSettings
        {
            settings.light = Node.Create("Light").Add<DirectionalLight>();
            settings.ambiantGradient = settings.lightGradient = Gradient.Of(Color.White, Color.White);
            return settings;
        }
    }

    [Fact]
    public void The_interior_light_eases_into_the_night_and_jumps_to_the_new_day()
    {
        var room = Node.Create("Room");
        var light = Node.Create("InteriorLight", room).Add<DirectionalLight>();
        var (day, night) = (Gradient.Of(Color.Red, Color.Red), Gradient.Of(Color.Blue, Color.Blue));
        room.Add(new IceMapLightCycle { GradDay = day, GradNight = night, GradAmbientDay = day, GradAmbientNight = night });
        var manager = Node.Create("Time").Add<DayNightManager>();

        // Fifteen steps reach the night's last. After three frames the light is still the day's
        // red, and only five seconds bring it to blue.
        manager.AddTime(15);
        game.Step(3);
        Assert.Equal(Color.Red, light.color);
        game.Run(5);
        Assert.Equal((Color.Blue, 1), (light.color, Lighting.GlobalFloat(ShaderValues.NightLight)));

        // The sixteenth step wraps to the day, and now three frames are enough for red: no easing
        // this way.
        manager.AddTime(1);
        game.Step(3);
        Assert.Equal((Color.Red, 0), (light.color, Lighting.GlobalFloat(Lighting.DayNight)));
    }
}
