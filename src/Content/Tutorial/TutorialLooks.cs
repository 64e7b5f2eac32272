using Duvo.Content.Effects;
using Duvo.Content.Kits.Pictures;

namespace Duvo.Content.Tutorial;

/// <summary>What the board lessons point with: a glow on the spot to click, and a hand beside it.</summary>
internal static class TutorialLooks
{
    private static readonly EffectRecipe FocusEffect = new("FX_TutorialFocus",
        Fx.Decal(FxArt.Halo, 0x7CE8FF, 1.8f), Fx.Decal(FxArt.Ring, 0xFFFFFF, 1.1f).InFront().Pulsing());

    public static readonly VfxId Focus = new(FocusEffect.Name);

    private static Node? hand;
    private static Node? handFromAbove;

    /// <summary>One template, which every board lesson shares.</summary>
    public static Node Hand => hand ??= Art(Icons.Hand).Size(132).Pulsing().Having(new HudOverlayElement());

    /// <summary>The hand turned over, for a spot hemmed in on every other side by units of the board.</summary>
    public static Node HandFromAbove => handFromAbove ??= Turned(Art(Icons.Hand).Size(132).Pulsing().Having(new HudOverlayElement()));

    private static Node Turned(Node node)
    {
        node.LocalRotation = Rotations.Euler(0, 0, 180);
        return node;
    }

    public static void Build(ContentBuilder content) => content.Table<EffectTable>().Add(FocusEffect.Template);
}
