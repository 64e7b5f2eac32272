using Duvo.Content.Effects;
using Duvo.Content.Kits.Pictures;

namespace Duvo.Content.Tutorial;

/// <summary>What the board lessons point with: a glow on the spot to click, and a hand beside it.</summary>
internal static class TutorialLooks
{
    private static readonly EffectRecipe FocusEffect = new("FX_TutorialFocus",
        Fx.Decal(FxArt.Halo, 0x7CE8FF, 1.8f), Fx.Decal(FxArt.Ring, 0xFFFFFF, 1.1f).InFront().Pulsing());

    public static readonly VfxId Focus = new(FocusEffect.Name);

    private static readonly Lazy<Node> OneHand = new(() => Art(Icons.Hand).Size(132).Pulsing().Having(new HudOverlayElement()));

    private static readonly Lazy<Node> OneHandFromAbove = new(() => Turned(Art(Icons.Hand).Size(132).Pulsing().Having(new HudOverlayElement()), 135));

    private static readonly Lazy<Node> OneHandFromTheRight = new(() => Turned(Art(Icons.Hand).Size(132).Pulsing().Having(new HudOverlayElement()), 90));

    /// <summary>One template, which every board lesson shares; made once, and never changed after.</summary>
    public static Node Hand => OneHand.Value;

    /// <summary>The hand turned to point down and to the left, for a spot hemmed in below and on the left by units of the board.</summary>
    public static Node HandFromAbove => OneHandFromAbove.Value;

    /// <summary>The hand turned to point left, for a unit with others under and over it and room on its right.</summary>
    public static Node HandFromTheRight => OneHandFromTheRight.Value;

    private static Node Turned(Node node, float degrees)
    {
        node.LocalRotation = Rotations.Euler(0, 0, degrees);
        return node;
    }

    public static void Build(ContentBuilder content) => content.Table<EffectTable>().Add(FocusEffect.Template);
}
