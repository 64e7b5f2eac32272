/*
 * Compiles small content packs with chosen checks and compares the problems that the compiler
 * reports. Each test builds an asset, and ProblemsOf wraps it in a Pack, which also registers two
 * sample effects, and turns the outcome of the compilation into a list.
 */
using Duvo.Content.Compiler;
using Duvo.Content.Effects;
using Duvo.Content.Figures;
using Duvo.Content.Roster;
using Duvo.Content.Staging.Checks;
using Duvo.Game.Spells.Effects.Staging;

namespace Duvo.Tests;

public sealed class StagingChecksTests
{
    [Theory]
    [InlineData(FigureCues.Ranged, "logic(Impact)")]
    [InlineData("Death", "logic(done)")]
    public void A_figure_whose_clip_lacks_the_cue_that_the_rules_wait_for_fails_the_build(string state, string cue)
    {
        var figure = UnitTemplates.Figure(Hirelings.MadGnome, FigureRoster.Of(nameof(Hirelings.MadGnome)));
        // The untouched figure must pass first, so that the problem found below can come only from
        // the cleared events.
        Assert.Empty(ProblemsOf(figure, new CuesCheck()));

        figure.Require<Animator>().Machine!.Layers[0].Find(state)!.Clip!.Events.Clear();

        Assert.Contains(cue, Assert.Single(ProblemsOf(figure, new CuesCheck())));
    }

    /// <summary>
    /// A particle effect ends when played once, and a bare node ends through its duration. In the
    /// fourth case the duration of 2 does not help, because playOnce is set and the node has no
    /// particles to finish.
    /// </summary>
    [Theory]
    [InlineData("FX_Sparks", true, -1, null)]
    [InlineData("FX_Still", false, 2, null)]
    [InlineData("FX_Sparks", false, -1, "never ends")]
    [InlineData("FX_Still", true, 2, "never ends")]
    [InlineData("FX_Nothing", true, -1, "there is no effect")]
    public void A_spell_may_only_show_effects_that_exist_and_end(string effect, bool playOnce, float duration, string? problem)
    {
        var step = new PlayVfxEffectData { VfxId = new(effect), VfxArguments = new() { playOnce = playOnce, duration = duration } };

        var problems = ProblemsOf(new SpellDefinition { SpellEffects = [step] }, new CataloguesCheck(), new EffectEndsCheck());

        // Both checks run, yet a missing effect must be reported once, not by each of them.
        Assert.Equal(problem is null ? 0 : 1, problems.Count);
        // Passes on an empty list, so a null problem is never used.
        Assert.All(problems, text => Assert.Contains(problem!, text));
    }

    /// <summary>
    /// A compilation that succeeds gives an empty list. An exception other than ContentException
    /// fails the test instead of counting as a problem.
    /// </summary>
    private static IReadOnlyList<string> ProblemsOf(object asset, params IContentCheck[] checks) =>
        Record.Exception(() => ContentCompiler.Compile([new Pack(asset)], checks)) is { } error
            ? Assert.IsType<ContentException>(error).Problems
            : [];

    private sealed class Pack(object asset) : IContentPack
    {
        public void Build(ContentBuilder content)
        {
            content.Add("sample", "Sample", asset);
            content.Table<EffectTable>().Add(new Node("FX_Sparks").Add<ParticleSystem>().Node);
            content.Table<EffectTable>().Add(new Node("FX_Still"));
        }
    }
}
