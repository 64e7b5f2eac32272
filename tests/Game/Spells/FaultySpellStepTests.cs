/*
 * Puts broken steps in front of a working spell and checks that the cast still reaches its damage.
 * Both clients get the same changes through StepsOf, and the errors that the steps log are allowed
 * beforehand.
 */
using Duvo.Content.Effects;
using Duvo.Content.Roster;
using Duvo.Game.Spells.Effects.Staging;
using static Duvo.Game.Spells.ESpellInfoType;

namespace Duvo.Tests;

/// <summary>A spell whose steps a test changes, on clients that read their content for themselves.</summary>
public sealed class FaultySpellStepTests
{
    [Fact]
    public void A_cast_goes_on_past_a_step_that_throws_and_past_effects_that_never_appear()
    {
        var missing = new VfxId("FX_Missing");
        var lostShot = new PlayVfxProjectileEffectData { ProjectileVfx = missing, Origin = EEffectTarget.Source };
        using var game = new StagedDuel(changesContent: true);
        game.OnBoth(fighter =>
        {
            fighter.Player.AllowError("FX_Missing");
            fighter.Player.AllowError(nameof(ArgumentOutOfRangeException));
            // The steps go in at index 0, so the spell's own steps come after them. If one broken
            // step ended or blocked the cast, the damage would be missing at the end.
            StepsOf(fighter, "SunBolt01").InsertRange(0,
            [
                new RotateEffectData { RotateTo = (EEffectTarget)9 },
                new PewpewpewEffectData
                {
                    ProjectileEffectData = new() { ProjectileVfx = Vfx.Arrow, Origin = EEffectTarget.Source, Destination = (EEffectTarget)9 },
                    GridPatternId = Patterns.Nothing,
                },
                lostShot,
                new PlayVfxEffectData { VfxId = missing, WaitMode = EVfxWaitMode.WaitEnding },
                new PlayVfxProjectileEffectData { ProjectileVfx = Vfx.Arrow,
                    ImpactVfx = Vfx.Slash, ImpactArgs = new() { playOnce = true } },
            ]);
        });

        game.Cast("SunBolt01", game.Enemy);

        Assert.Equal(game.Shown("SunBolt01", Damage), game.Wounds(game.Enemy));
    }

    /// <summary>
    /// Focus comes first, because the database is that of the client in focus. The cast gives the
    /// spell's own list and not a copy, so what is inserted there is what the next cast plays. It
    /// throws if the steps are held in another collection.
    /// </summary>
    private static List<BaseSpellEffectData> StepsOf(Fighter fighter, string spell)
    {
        fighter.Player.Focus();
        return (List<BaseSpellEffectData>)GameEngine.Module<IDatabasesModule>().Spells[new(spell)].SpellEffects;
    }
}
