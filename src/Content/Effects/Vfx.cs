/*
 * Holds ready-made effect recipes: shots in flight, single bursts, and states that cling to a
 * unit. The static fields build them together when the class is first used, from Fx layers. Looks
 * that recur go through a helper such as Blessing, Arrival or Sinking, Fitted adds a positioning
 * component, and the Describe methods model the meshes. Bursts bound their streams of motes with
 * For, while the states leave theirs unbounded.
 */
using Duvo.Content.Kits.Pictures;
using Duvo.Game.Presentation.Vfx.Components;

namespace Duvo.Content.Effects;

/// <summary>The stock effects that belong to no element.</summary>
public static class Vfx
{
    /// <summary>
    /// Being constants, these colours can be used by the recipes whatever the order of the fields;
    /// SleepBox below cannot.
    /// </summary>
    private const uint Life = 0x6CE84A;
    private const uint Gold = 0xFFD84A;
    private const uint Sand = 0xF0E0C0;
    private const uint Violet = 0xB070FF;
    private const uint Azure = 0x4CC8FF;

    public static readonly EffectRecipe FireBall = new("FX_FireBall",
        Fx.Trail(FxArt.Puff, 0x6A5A78, .4f, 3), Fx.Trail(FxArt.Flame, 0xFF8A2A, .6f, 10).InFront(),
            Element.Core(0xFF9A2A, 0xFFF0A0, .6f).InFront(2));

    public static readonly EffectRecipe Arrow = new("FX_Arrow", Fx.Ribbon(0xFFF6D8, .16f, .12f), Element.Core(Sand, 0xFFFFFF, .18f));
    public static readonly EffectRecipe Bullet = new("FX_Bullet", Fx.Ribbon(Gold, .2f, .1f), Element.Core(0xFFB82A, 0xFFFFFF, .24f));

    /// <summary>
    /// The fixed seed gives the same rock each time. The spin is on the model alone, so the ribbon
    /// beside it does not tumble.
    /// </summary>
    public static readonly EffectRecipe Boulder = new("FX_Boulder",
        Fx.Model(kit => kit.Rock(default, new(.28f), 0x9A94B0, new Random(3))).Spinning(new(360, 0, 360), .8f), Fx.Ribbon(Sand, .4f));

    public static readonly EffectRecipe Bomb =
        new("FX_Bomb", Fx.Model(DescribeBomb).Spinning(new(0, 0, 360), .6f), Fx.Ribbon(0xFFB82A, .2f));

    /// <summary>
    /// The type is spelled out where a call such as Sounding follows, because a bare new(...) has
    /// no type to call it on.
    /// </summary>
    public static readonly EffectRecipe Slash = new EffectRecipe("FX_Slash",
            Fx.Stamp(FxArt.Slash, 0xFFFFFF, 1.5f, .25f).With(style => style with { Roll = 50, Spin = -420 }).At(y: .6f).InFront(3),
            Fx.Impact(Gold, .8f).At(y: .6f))
        .Sounding(Sfx.Hit);

    public static readonly EffectRecipe Heal = Blessing("FX_Heal", FxArt.Plus, Life).Sounding(Sfx.Heal);
    public static readonly EffectRecipe Buff = Blessing("FX_Buff", FxArt.Arrow, 0xFFB82A).Sounding(Sfx.Buff);
    public static readonly EffectRecipe Mana = Blessing("FX_Mana", FxArt.Drop, Azure).Sounding(Sfx.Mana);

    /// <summary>
    /// The same sinking arrows as in Slowed, at four times the rate but bounded by For.
    /// </summary>
    public static readonly EffectRecipe Debuff =
        new EffectRecipe("FX_Debuff", Fx.Circle(Violet), Sinking(Violet, 16).For(.5f)).Sounding(Sfx.Debuff);

    public static readonly EffectRecipe Summon = Arrival("FX_Summon", 0x7CE8FF).Sounding(Sfx.Summon);
    public static readonly EffectRecipe LocalHeroSpawn = Arrival("FX_PlayerSpawn_Blue", TeamColors.Ally, 1.4f);
    public static readonly EffectRecipe RemoteHeroSpawn = Arrival("FX_PlayerSpawn_Red", TeamColors.Foe, 1.4f);
    public static readonly EffectRecipe DayLook = CostumeChange("FX_SwitchPlayer_Day", FxArt.Sparkle, Gold);
    public static readonly EffectRecipe NightLook = CostumeChange("FX_SwitchPlayer_Night", FxArt.Moon, 0xA8B4FF);

    public static readonly EffectRecipe Teleport = new EffectRecipe("FX_Teleport",
        Fx.Pillar(Violet, .9f, .5f), Fx.Ring(Violet, .8f), Fx.Burst(FxArt.Sparkle, 0xFFE0FF).At(y: .6f)).Sounding(Sfx.Teleport);

    public static readonly EffectRecipe Dust = new("FX_Dust", Fx.Smoke(Sand, 4, .25f, .3f).At(y: .08f));

    public static readonly EffectRecipe Landing = new EffectRecipe("FX_TutorialJump",
        Fx.Ring(0xFFFFFF, 1.2f), Fx.Smoke(Sand, 12, 1), Fx.Debris(FxArt.Chunk, 0xC98F62)).Sounding(Sfx.Landing).Shaking(Shakes.Medium);

    public static readonly EffectRecipe Death = new("FX_Death",
        Fx.Ring(0xFFFFFF), Fx.Burst(FxArt.Puff, 0xF0E8FF, 12, .7f, .7f).At(y: .4f), Fx.Debris(FxArt.Star, Gold, 7, .28f).InFront());

    public static readonly EffectRecipe PickUp = new EffectRecipe("FX_PickUp",
        Fx.Flash(Gold).At(y: .4f), Fx.Ring(Gold, .7f), Fx.Debris(FxArt.Sparkle, 0xFFF6B8, 12, .35f)).Sounding(Sfx.PickUp);

    public static readonly EffectRecipe TimeShift = new EffectRecipe("FX_TimeShift",
        Fx.Circle(Gold, 1.4f, 1.1f), Fx.Ring(0xA8B4FF, 3, .8f).After(.3f), Fx.Orbit(FxArt.Moon, 0xA8B4FF, 7, .8f, .4f).For(.6f).At(y: .8f),
        Fx.Orbit(FxArt.Star, Gold, 7, .6f, .35f).For(.6f).At(y: 1.2f)).Sounding(Sfx.TimeShift);

    public static readonly EffectRecipe TrapSet = new EffectRecipe("FX_TrapSet", Fx.Smoke(Sand, 6, .4f, .4f)).Sounding(Sfx.TrapSet);

    public static readonly EffectRecipe Guard = new EffectRecipe("FX_Guard",
        Fx.Stamp(Icons.Shield, 0xFFFFFF, .8f, .8f).At(y: 1.3f).InFront(), Fx.Ring(TeamColors.Foe, .8f)).Sounding(Sfx.Shield);

    public static readonly EffectRecipe Stunned = new("FX_Stunned", Fitted<StunFxPosition>(Fx.Orbit(FxArt.Star, Gold, 5, .36f, .28f)));
    // The marks of sleep drift off beside the head, where the bars keep clear of them, or off its other side. A click on them means
    // the sleeper, whose head they belong to, and not the ground behind.
    private static readonly (Vector3 Center, Vector3 Size) SleepBox = (new(0, .25f, 0), new(.5f, .65f, .1f));
    /// <summary>
    /// SleepBox must stay above this field: static fields are set in textual order, and a later box
    /// would still be all zeros here. The mark and the collider hang on the shifted layer and share
    /// the box, so it spans x .07 to .57 beside the head. The leeway of .64 is twice the shift of
    /// .32, which is the way to the mirrored place on the other side.
    /// </summary>
    public static readonly EffectRecipe Asleep = new("FX_Asleep", Fitted<StunFxPosition>(Fx.Rise(FxArt.Sleep, 0xD8E4FF, 1.8f, .12f, .24f)
        .With(style => style with { Speed = .28f, Lifetime = 1.1f, ConeAngle = 20 }).InFront().At(x: .32f)
        .Add(new BoardMark { center = SleepBox.Center, size = SleepBox.Size, leeway = new Vector3(.64f, 0, 0) }).Node
        .Add(new BoxCollider { center = SleepBox.Center, size = SleepBox.Size }).Node.Add(new StandIn()).Node));
    public static readonly EffectRecipe Burning =
        new("FX_Burning", Fitted<BurnFxPosition>(Fx.Flames(radius: .32f, size: .3f).At(y: -.45f).InFront()));
    public static readonly EffectRecipe Poisoned =
        new("FX_Poisoned", Fitted<BurnFxPosition>(Fx.Rise(FxArt.Bubble, 0x9CE820, 6, .3f, .3f).InFront()));
    public static readonly EffectRecipe Regenerating = new("FX_Regenerating", Fx.Rise(FxArt.Plus, Life, 4));
    public static readonly EffectRecipe Raging =
        new("FX_Raging", Fx.Rise(FxArt.Arrow, 0xFF5A3A, 5), Fx.Ring(0xFF5A3A, .55f, .7f).Every(.7f));
    public static readonly EffectRecipe Slowed = new("FX_Slowed", Sinking(Azure, 4));
    public static readonly EffectRecipe Cursed = new("FX_Cursed", Fx.Orbit(FxArt.Flame, 0x8A4AE8, 4, .42f, .36f).At(y: .6f));
    public static readonly EffectRecipe Frozen =
        new("FX_Frozen", Fx.Upright(Fx.Model(DescribeIce, .7f).Popping()), Drifting(FxArt.Snowflake, 0xFFFFFF).At(y: .5f));
    public static readonly EffectRecipe Rooted = new("FX_Rooted", Fx.Upright(Fx.Model(DescribeRoots).Popping()));
    /// <summary>
    /// Takes a finished node instead of a name and layers, since ShieldEffect builds its own root
    /// to carry the sound and the follower.
    /// </summary>
    public static readonly EffectRecipe Shield = new(ShieldEffect.Build("FX_Shield"));

    private static EffectRecipe Blessing(string name, Picture mote, uint color) =>
        new(name, Fx.Ring(color, .8f), Fx.Pillar(color, .9f), Fx.Rise(mote, color, 20, .45f, .36f).For(.5f).InFront());

    /// <summary>
    /// The scale sits on the group, so it stretches offsets too: at 1.4 the flash placed at .5
    /// comes out at .7.
    /// </summary>
    private static EffectRecipe Arrival(string name, uint color, float size = 1) => new(name, Fx.Effect("Arrival",
        Fx.Circle(color), Fx.Ring(0xFFFFFF, 1.1f), Fx.Pillar(color), Fx.Flash(color).At(y: .5f), Fx.Smoke(0xFFFFFF, 8, .6f, .4f),
        Fx.Rise(FxArt.Sparkle, 0xFFFFFF, 26, .5f).For(.6f).InFront()).Scaled(size));

    private static EffectRecipe CostumeChange(string name, Picture mote, uint color) => new(name,
        Fx.Flash(color, 3).At(y: .8f), Fx.Ring(color), Fx.Burst(FxArt.Puff, color, 9, .5f, .7f).At(y: .8f),
            Fx.Burst(mote, 0xFFFFFF, 10, 1.2f).At(y: .8f));

    /// <summary>
    /// A rise turned over: negative speeds carry the arrows down, so they start at 1.3, and the
    /// picture that Buff shows rising is rolled by 180.
    /// </summary>
    private static Node Sinking(uint color, float rate) =>
        Fx.Rise(FxArt.Arrow, color, rate).With(style => style with { Speed = (-1.3f, -.9f), Roll = 180 }).At(y: 1.3f).InFront();

    private static Node Drifting(Picture picture, uint color) =>
        Fx.Rise(picture, color, 1.8f, .15f, .3f).With(style => style with { Speed = .45f, Lifetime = 1.4f, ConeAngle = 25 }).InFront();

    /// <summary>
    /// The component goes on a wrapper, so that the layer keeps its own offset inside it, such as
    /// the -.45 of Burning.
    /// </summary>
    private static Node Fitted<TPosition>(Node layer)
        where TPosition : FxPosition, new() => Fx.Effect("Fitted", layer).Add<TPosition>().Node;

    /// <summary>
    /// The body is centred on the origin, so the bomb spins about its middle. The neck starts at
    /// .18, sunk in the ball of radius .22, and ends at .28, just where the spark of radius .06
    /// round .34 begins.
    /// </summary>
    private static void DescribeBomb(MeshKit kit)
    {
        kit.Ball(default, .22f, new Paint(0x44406A, Gloss: 1));
        kit.Cylinder(new(0, .18f, 0), .07f, .1f, Paint.Gold);
        kit.Ball(new(0, .34f, 0), .06f, Paint.Glow(0xFFE45C));
    }

    /// <summary>
    /// i % 3 gives tips at .7, .9 and 1.1, and the six shards run through them twice, so opposite
    /// ones match. The shoulders rise in step, at .4, .54 and .68.
    /// </summary>
    private static void DescribeIce(MeshKit kit) => kit.Around(6, i =>
        kit.Lathe(new(0, 0, .28f), Paint.Gem(0xA8ECFF), [(0, 0), (.15f, 0), (.19f, .4f + i % 3 * .14f), (0, .7f + i % 3 * .2f)], sides: 5,
            pitch: 14));

    /// <summary>
    /// Green roots bend at .45 and wooden ones at .6, by turns. Five is odd, so the first and the
    /// last, which are neighbours, are the same kind.
    /// </summary>
    private static void DescribeRoots(MeshKit kit) => kit.Around(5, i =>
        kit.Horn(new(0, 0, .36f), new(.15f, .3f, .52f), new(.22f, .45f + i % 2 * .15f, .15f), .08f, .02f,
            i % 2 == 0 ? 0x58A838 : Paint.Wood));
}
