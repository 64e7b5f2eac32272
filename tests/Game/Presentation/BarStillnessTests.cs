using Duvo.Harness.Layout;
using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

/// <summary>The bars of a crowd keep their spots while nothing moves by a pixel of the window, and are laid out again once it does.</summary>
public sealed class BarStillnessTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Three gnomes shoulder to shoulder, the middle one selected, so that the bars part: the first tucks down to the top of its
    /// gnome's head. That gnome's bar then hangs from a point lower down its figure by a little over a pixel or by a few, on a window
    /// of 540 by 960, where a pixel is two of the screen's units, and on one of the screen's own size, in a frame so short that
    /// nothing else moves. The tucked bar keeps to the top of the head that it stands on, as a layout that was kept too long would
    /// not: it would leave the bar on its point, over the head.
    /// </summary>
    [Theory]
    [InlineData(540, 1.2f)]
    [InlineData(540, 4f)]
    [InlineData(1080, 1.2f)]
    public void A_crowd_s_bars_are_laid_out_again_once_a_unit_moves_by_a_pixel(int width, float pixels)
    {
        EntityId[] row = [game.Spawn("MadGnome", Lane(4), game.They), game.Spawn("MadGnome", Lane(5), We), game.Spawn("MadGnome", Lane(6), game.They)];
        We.Player.Run(1);
        Display.Resize(width, width * 16 / 9);
        We.Module<IEntityModule>().UpdateSelectedEntity(row[1]);
        We.Player.Run(2);

        var container = We.Hud().LifeBarContainer;
        var bars = row.Select(unit => container.GetAllInChildren<LifeBar>().Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(unit))).ToArray();
        Vector2[] Offsets() => [.. bars.Select(bar => ((RectNode)bar.Node).AnchoredPosition)];
        var before = Offsets();
        Assert.True(before[0].Y < 0, $"the first bar stands at {before[0]}, not tucked down");

        // How far the point goes down in the world to move that many pixels down the window.
        var anchor = bars[0].CharacterAnchor!;
        var camera = We.Module<ICameraModule>();
        var up = (camera.WorldToViewportPoint(anchor.Position + Vector3.UnitY) - camera.WorldToViewportPoint(anchor.Position)).Y * Display.Height;
        anchor.LocalPosition -= Vector3.UnitY * (pixels / up);
        We.Player.Host.Step(1e-6);

        var after = Offsets();
        Assert.True(after[0] != before[0], $"the first bar stayed at {before[0]} on its point");
    }

    /// <summary>
    /// Three gnomes shoulder to shoulder, the middle one selected, so that the bars part, and their hero far off. The hero's point
    /// drops by a few pixels: the row's bars keep their spots. Then the first gnome's point drops as far, or every bar of the row
    /// shows that its unit may still move, which widens it: the row is laid out again as a whole, and no bar of it lies on another,
    /// off its unit or on a face, as they would were the first bar laid out alone, or the grown bars kept where they stood.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_bars_round_a_unit_that_moved_or_a_bar_that_grew_are_laid_out_again(bool grows)
    {
        EntityId[] row = [game.Spawn("MadGnome", Lane(4), game.They), game.Spawn("MadGnome", Lane(5), We), game.Spawn("MadGnome", Lane(6), game.They)];
        We.Player.Run(1);
        Display.Resize(540, 960);
        We.Module<IEntityModule>().UpdateSelectedEntity(row[1]);
        We.Player.Run(2);

        var container = We.Hud().LifeBarContainer;
        LifeBar BarOf(EntityId unit) => container.GetAllInChildren<LifeBar>().Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(unit));
        var bars = row.Select(BarOf).ToArray();
        Vector2[] Offsets() => [.. bars.Select(bar => ((RectNode)bar.Node).AnchoredPosition)];
        var before = Offsets();
        Assert.True(before[0].Y < 0, $"the first bar stands at {before[0]}, not tucked down");

        void Drop(LifeBar bar, float pixels)
        {
            var anchor = bar.CharacterAnchor!;
            var camera = We.Module<ICameraModule>();
            var up = (camera.WorldToViewportPoint(anchor.Position + Vector3.UnitY) - camera.WorldToViewportPoint(anchor.Position)).Y * Display.Height;
            anchor.LocalPosition -= Vector3.UnitY * (pixels / up);
        }

        Drop(BarOf(We.EnemyHero), 4);
        We.Player.Host.Step(1e-6);
        Assert.Equal(before, Offsets());

        if (grows) Array.ForEach(bars, bar => bar.SetMovementActionAvailable(true));
        else Drop(bars[0], 4);
        We.Player.Host.Step(1e-6);

        var faults = ((ILayoutRule[])[new OverAnotherBar(), new BarOffItsUnit(), new OverAFace()]).SelectMany(rule => rule.Find(LayoutScene.Read(We.Player))).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
