/*
 * Checks how a particle system emits, ages, stops and draws, by stepping a simulated game in fixed
 * frames. Each test builds its system through Emitter, lets frames pass with Step or Run, then
 * reads counts, flags or quads. xUnit makes a new instance, and so a new Sandbox, for each case.
 */
namespace Duvo.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly Sandbox game = new() { FrameSeconds = 1.0 / 32 };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1.0 / 64)]
    [InlineData(1.0 / 7)]
    public void The_same_number_is_emitted_at_any_frame_rate(double frame)
    {
        game.FrameSeconds = frame;
        // The lifetime of 10 outlasts the 2 seconds run, so the count is the number emitted: 5 and
        // 3 from the bursts, the other 10 from the rate.
        var system = Emitter(new() { Rate = 21, Bursts = [new(0, 5), new(.99f, 3)], Lifetime = 10 }, delay: .5f);

        game.Run(2);

        Assert.Equal((18, false), (system.ParticleCount, system.IsEmitting));
    }

    [Fact]
    public void A_stopped_loop_lives_until_its_last_particle_dies()
    {
        var system = Emitter(new() { Bursts = [new(0, 2)], Lifetime = 1.5f }, loop: true);
        // The counts fit a loop of one second: pairs born at 0, 1 and 2, the first dead at 1.5 and
        // the last at 3.5, between the two checks after the stop.
        game.Run(2.25);
        Assert.Equal(4, system.ParticleCount);

        system.Stop();
        game.Run(1);
        Assert.True(system.IsPlaying);
        game.Run(.5);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_hidden_effect_is_dead_and_starts_afresh_when_it_is_shown_again()
    {
        var system = Emitter(new() { Bursts = [new(0, 6)] });
        game.Step(3);

        // Whoever waits for a hidden effect to end must not wait for ever.
        system.Node.SetActive(false);
        system.Play();
        Assert.False(system.IsPlaying);

        system.Node.SetActive(true);
        game.Step();
        Assert.Equal(6, system.ParticleCount);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void Particles_stay_behind_only_in_world_space(bool worldSpace, float x)
    {
        var system = Emitter(new() { Bursts = [new(0, 1)], WorldSpace = worldSpace, Size = 1, SizeOverLife = Curve.Between(2, 0) });
        game.Step();
        system.Node.Position = new(5, 0, 0);
        game.Run(.5);
        List<Quad> quads = [];

        system.WriteQuads(quads, Vector3.UnitX, Vector3.UnitY);

        // The corner lies half an edge from the centre, and the edge is 1, midway on the curve
        // from 2 to 0.
        Assert.Equal(new Vector3(x + .5f, .5f, 0), Assert.Single(quads).TopRight);
    }

    [Fact]
    public void A_flood_is_capped_and_leaves_the_games_dice_alone()
    {
        var system = Emitter(new() { Rate = 1e6f, Speed = (1, 2) });
        game.Step(3);
        // Read before the second Sandbox exists; equal rolls show that emission drew nothing from
        // Rng.
        var rolled = Rng.Value;

        using var undisturbed = new Sandbox();
        Assert.Equal((ParticleSystem.MaxParticles, Rng.Value), (system.ParticleCount, rolled));
    }

    private static ParticleSystem Emitter(ParticleStyle style, bool loop = false, float delay = 0) =>
        Node.Create("Emitter").Add(new ParticleSystem { style = style, loop = loop, delay = delay });
}
