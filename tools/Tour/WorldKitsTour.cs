/*
 * Shoots four stills from one staged battle: arena by day, by night, close up, then a grid of
 * effects. The shots share the battle and the global lighting, so each starts from the state the
 * previous one left.
 */
using Duvo.Content.Kits.Effects;

namespace Duvo.Tools.Tour;

/// <summary>The arena and effect kits.</summary>
public sealed class WorldKitsTour : ITour
{
    public void Walk(Studio studio)
    {
        using var battle = new StagedBattle();
        battle.Look(new(3.3f, 0, 4.2f));
        battle.Run(1);
        studio.Shoot(battle, "kit-arena-day");

        Lighting.SetGlobal(Lighting.DayNight, 1);
        battle.Look(new(7.7f, 0, 4.2f));
        battle.Run(5);
        studio.Shoot(battle, "kit-arena-night");

        // Lighting is global, so without this reset the close-up and the effects shot would keep
        // the night value of 1.
        Lighting.SetGlobal(Lighting.DayNight, 0);
        battle.Look(new(4.5f, 1, 2.4f), distance: 8.5f, pitch: 19, yaw: -14);
        battle.Units[0].Node.Parent!.Rotation = Rotations.Euler(0, 152, 0);
        battle.Run(2);
        studio.Shoot(battle, "kit-arena-close-up");

        // Must follow the close-up, which still turns the first unit's parent.
        Array.ForEach(battle.Units, unit => unit.Node.Parent!.Destroy());
        battle.Look(new(5.5f, 0, 4.5f));
        ShowEffects(studio, battle);
    }

    private static void ShowEffects(Studio studio, StagedBattle battle)
    {
        Node[] effects =
        [
            Fx.Flames(), Fx.Rise(FxArt.Plus, 0x7CF04E), Fx.Orbit(FxArt.Star, 0xFFE45C).At(y: .6f),
            Fx.Rain(FxArt.Snowflake, 0xC8F4FF, radius: .6f),
            Fx.Explosion().After(1), Fx.Impact(0xFFC020).At(y: .5f).After(1), Fx.Burst(FxArt.Shard, 0x6FD8FF).At(y: .5f).After(1),
            Fx.Effect("Summon", Fx.Circle(0xC07BFF), Fx.Pillar(0xC07BFF), Fx.Smoke(0xF0E0FF)).After(.9f),
            Fx.Effect("Charge", Fx.Gather(FxArt.Sparkle, 0xFF6FB5).At(y: .5f), Fx.Ring(0xFF6FB5)).After(1),
            Fx.Beam(0x4FA8FF, jitter: .12f).At(y: .4f), Fx.Debris(FxArt.Leaf, 0x62C83E).After(.9f),
            Fx.Sprite(FxArt.Bubble, 0x6FD8FF, 1.3f).At(y: .5f),
        ];
        foreach (var (i, effect) in effects.Index())
        {
            // Four per row: columns 2, 4, 6, 8 and rows 7, 4, 1, so index 5 lands on tile (4, 4).
            // Adding keeps any offset the instance already has.
            Node.Instantiate(effect).Position += StagedBattle.Tile(2 + i % 4 * 2, 7 - i / 4 * 3);
        }

        // Runs just beyond the largest After value above, 1, so changing either number shifts the
        // moment captured.
        battle.Run(1.16);
        studio.Shoot(battle, "kit-effects");
    }
}
