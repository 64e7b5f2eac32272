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

    /// <summary>One template, which every board lesson shares; made once, and never changed after.</summary>
    public static Node Hand => OneHand.Value;

    public static void Build(ContentBuilder content) => content.Table<EffectTable>().Add(FocusEffect.Template);
}
