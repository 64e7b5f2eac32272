using Duvo.Content.Kits.Effects;
using Duvo.Content.Kits.Figures;

namespace Duvo.Tools.Tour;

/// <summary>The arena, figure and effect kits.</summary>
public sealed class WorldKitsTour : ITour
{
    private static readonly FigureModel[] Figures = [StockFigures.Knight, StockFigures.Witch, StockFigures.Toadstool, StockFigures.Wolf];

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

        Lighting.SetGlobal(Lighting.DayNight, 0);
        battle.Look(new(4.5f, 1, 2.4f), distance: 8.5f, pitch: 19, yaw: -14);
        battle.Units[0].Node.Rotation = Rotations.Euler(0, 152, 0);
        battle.Run(2);
        studio.Shoot(battle, "kit-arena-close-up");

        Array.ForEach(battle.Units, unit => unit.Node.Destroy());
        battle.Look(new(5.5f, 0, 4.5f));
        ShowMoves(studio, battle);
        ShowEffects(studio, battle);
        ShowPortraits(studio, battle);
    }

    private static void ShowMoves(Studio studio, StagedBattle battle)
    {
        string[] triggers = ["Swing", "Smash", "Shoot", "Cast", "Bite", "Run", "Fly", "Hurt", "Cheer", "Death"];
        var units = new List<Animator>();
        foreach (var (i, trigger) in triggers.Index())
        {
            var figure = trigger switch { "Shoot" or "Cast" => StockFigures.Witch, "Bite" => StockFigures.Wolf, _ => StockFigures.Knight };
            units.Add(StagedBattle.Stand(figure, 2 + i % 4 * 2, 7 - i / 4 * 3, ally: true));
            units[i].SetTrigger(trigger);
        }

        battle.Run(.23);
        studio.Shoot(battle, "kit-moves-wind-up");
        battle.Run(.16);
        studio.Shoot(battle, "kit-moves-impact");
        units.ForEach(unit => unit.Node.Destroy());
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
            Node.Instantiate(effect).Position += StagedBattle.Tile(2 + i % 4 * 2, 7 - i / 4 * 3);
        }

        battle.Run(1.16);
        studio.Shoot(battle, "kit-effects");
    }

    private static void ShowPortraits(Studio studio, StagedBattle battle)
    {
        battle.Look(new(5.5f, 0, -14));
        foreach (var (i, figure) in Figures.Index())
        {
            foreach (var (picture, z) in new[] { (figure.Portrait(), -11), (figure.FullLength(), -15) })
            {
                var sprite = Node.Create(figure.Name).Add(new SpriteRenderer { picture = picture, size = picture.Size / 140 });
                sprite.Node.Position = new(2.2f + i * 2.2f, 0, z);
            }
        }

        battle.Step();
        studio.Shoot(battle, "kit-portraits");
    }
}
