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
}
