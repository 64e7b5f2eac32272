/*
 * Builds the bubble, its four pips and the machine that shows how many are left. Build names the
 * pips Charge1 to Charge4 and Showing switches them by those names, so the two must change
 * together.
 */
using Duvo.Content.Kits.Pictures;
using Duvo.Game.Presentation.Vfx.Components;

namespace Duvo.Content.Effects;

/// <summary>A bubble with one small shield circling it for each charge that is left.</summary>
internal static class ShieldEffect
{
    private const int Charges = 4;

    public static Node Build(string name)
    {
        var pips = Enumerable.Range(1, Charges).Select(charge =>
        {
            // Quarter turns: charge 1 lies at x .58, 2 at z -.58, 3 at x -.58 and 4 at z .58.
            var pip = Fx.Sprite(Icons.Shield, 0xFFFFFF, .36f)
                .At(MathF.Sin(charge * MathF.PI / 2) * .58f, 0, MathF.Cos(charge * MathF.PI / 2) * .58f);
            pip.Name = $"Charge{charge}";
            return pip;
        });
        var shield = Fx.Effect("Shield",
            Fx.Sprite(FxArt.Bubble, 0x9CE8FF, 1.45f, glow: .3f).At(y: .6f).Pulsing(1.04f),
            Fx.Effect("Charges", pips).At(y: .55f).Spinning(new(0, 360, 0), 3));
        shield.Add<ShieldFxPosition>();
        shield.Add(new ShieldFX { animator = shield.Add(new Animator { Machine = Machine() }) });

        // On the root, because a follower switches its node off until the effect is played.
        return Fx.Effect(name, shield).Sounding(Sfx.Shield).Add<FollowTransform>().Node;
    }

    private static StateMachine Machine()
    {
        var machine = Machines.New("Shield");
        for (var count = 1; count <= Charges; count++)
        {
            // Losing the third charge leaves two pips and settles at scale 1; losing the first
            // leaves none and shrinks the whole shield to 0.
            var lose = Showing(count - 1, $"Shield{count}Out").Scale("", (0, 1), (.08f, 1.2f), (.3f, count == 1 ? 0 : 1));
            var raise = Showing(count, $"Status_Shield_{count}_IN").Scale("", (0, .3f), (.3f, 1, Ease.OutBack));
            machine.State(raise.Name, raise).State(lose.Name, lose).On(lose.Name, from: null, to: lose.Name);
        }

        return machine;
    }

    /// <summary>
    /// The hidden pips are keyed as well as the visible ones, so a state does not depend on what
    /// the last one showed.
    /// </summary>
    private static AnimationClip Showing(int count, string name) =>
        Enumerable.Range(1, Charges).Aggregate(Clips.Once(name, .3f), (clip, charge) => clip.Show($"Charge{charge}", (0, charge <= count)));
}
