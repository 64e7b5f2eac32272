/*
 * Builds the gate recipe of each side from the same parts. Gate groups the tilted sprites and a
 * flash under a root, then gives that root an animator whose machine rests in Shut until "spawn"
 * or "unspawn" plays an Opening clip. The clips reach the parts by node name, so "Gate" and
 * "Flash" must read the same in both methods.
 */
using Duvo.Game.Presentation.Vfx.Components;

namespace Duvo.Content.Effects;

/// <summary>The whirl that opens over a portal when a hero comes through it.</summary>
public static class PortalEffects
{
    public static readonly EffectRecipe Ally = Gate("Portal_FX_Root_Blue", 0x4CB0FF);
    public static readonly EffectRecipe Foe = Gate("Portal_FX_Root_Red", 0xFF5A6A);

    private static EffectRecipe Gate(string name, uint color)
    {
        var whirl = Fx.Sprite(FxArt.Swirl, color, 1.7f).InFront(2);
        whirl.Playing(Clips.Loop("Whirl", 1).Key<SpriteRenderer>("", nameof(SpriteRenderer.roll), (0, 0), (1, -360, Ease.Linear)));
        var gate = Fx.Effect("Gate",
            Fx.Sprite(FxArt.Halo, color, 3, glow: .6f).InFront(), whirl, Fx.Sprite(FxArt.Ring, 0xFFFFFF, 1.9f, glow: .3f).InFront(3),
            Fx.Gather(FxArt.Sparkle, 0xFFFFFF, 6, 1.5f).Every(.15f).InFront(4)).At(y: .85f, z: .85f);

        // It leans behind its tile like a mirror. Sprites that face the camera are drawn over units, and would hide the hero.
        gate.LocalEulerAngles = new(30, 0, 0);
        gate.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.facing = EFacing.Upright);

        var flash = Fx.Effect("Flash", Fx.Impact(color, 2).At(y: 1).InFront(5), Fx.Ring(color, 2.5f), Fx.Pillar(0xFFFFFF, 1.4f));
        // Shut keys nothing but the gate's scale, so the flash has to start switched off here.
        flash.SetActive(false);

        var root = Fx.Effect(name, Fx.Upright(gate), flash, Fx.Circle(color, 1, 1).Every(.8f));
        root.Add<FxEvent>();
        var machine = Machines.New("Portal").State("Shut", Clips.Once("Shut", 0).Scale("Gate", (0, 0)))
            .State("Spawn", Opening("Spawn", flashAt: 1.85f, cue: "spawn")).On("spawn", from: "Shut", to: "Spawn")
            .State("Unspawn", Opening("Unspawn", flashAt: 1.3f, cue: "despawn")).On("unspawn", from: "Shut", to: "Unspawn");
        root.Add(new PortalVfx { portalAnimation = root.Add(new Animator { Machine = machine }) });
        return new EffectRecipe(root);
    }

    /// <summary>
    /// The later keys hang on flashAt: for 1.85 the gate swells to 1.1 at 1.65 and 1.35 at 1.85, is
    /// gone at 2.2, and "done" falls on the clip's end at 2.25. Keep flashAt above .7, or they slip
    /// before the key at .5.
    /// </summary>
    private static AnimationClip Opening(string name, float flashAt, string cue) => Clips.Once(name, flashAt + .4f)
        .Scale("Gate", (0, 0), (.5f, 1, Ease.OutBack), (flashAt - .2f, 1.1f), (flashAt, 1.35f), (flashAt + .35f, 0, Ease.In))
        .Show("Flash", (0, false), (flashAt, true))
        .Event(flashAt, nameof(FxEvent.OnStringEvent), cue)
        .Event(flashAt + .4f, nameof(FxEvent.OnStringEvent), "done");
}
