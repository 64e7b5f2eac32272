/*
 * Describes one sound, two effects and one figure as data built from the synth, effect and figure
 * kits. The splash effect holds the splash sound, so using `Vfx` first makes the runtime set up
 * `Sfx`. Those two are built once, while the heal effect and the imp are built anew at each call.
 */
using Duvo.Content.Effects;
using Duvo.Content.Kits.Effects;
using Duvo.Content.Kits.Figures;
using Duvo.Content.Sounds;
using static Duvo.Content.Kits.Audio.Synth;

namespace Duvo.Tests.Samples;

// The sound, effect and figure that docs/presentation.md and docs/models.md show. The game's own catalogues are Sfx, Vfx and
// FigureRoster in src/Content; these stand beside them.

public static class Sfx
{
    public static readonly Sound Splash = new("SFX_Splash", [.. Crash(2400, .4f), .. Scatter(Blip(500, 2), 6, .3f)], Volume: .7f);
}

public static class Vfx
{
    public static readonly EffectRecipe Splash = new EffectRecipe("FX_Splash", Fx.Ring(0x2A9CFF), Fx.Debris(FxArt.Drop, 0xB0F0FF)).Sounding(Sfx.Splash);
}

public static class Figures
{
    public static FigureModel Imp()
    {
        var imp = new FigureModel("Imp", Rig.Minion, kit =>
        {
            kit.Ellipsoid(new(0, .36f, 0), new(.19f, .21f, .19f), 0xFF6A3A);
            // The head spans .72 - .25 = .47 upwards and the body ends at .36 + .21 = .57, so they
            // overlap and leave no gap.
            kit.On(EJoint.Head, () =>
            {
                kit.Ellipsoid(new(0, .72f, .03f), new(.3f, .25f, .25f), 0xFF6A3A);
                kit.Eyes(new(.12f, .73f, .25f), iris: 0xFFC400, brow: 0x5A1020, frown: 26);
                kit.Fangs(new(0, .6f, .225f));
            });
            kit.Mirrored(() => kit.On(EJoint.RightLeg, () => kit.Ball(new(.11f, .09f, .04f), .1f, 0xFF6A3A)));
        });
        return imp;
    }

    public static object Heal() =>
        Fx.Effect("FX_Heal", Fx.Ring(0x7CF04E), Fx.Rise(FxArt.Plus, 0x7CF04E).For(.6f), Fx.Flash(0xC8FFA0).At(y: .6f).After(.1f));
}
