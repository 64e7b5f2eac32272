namespace Duvo.Harness.Layout;

/// <summary>
/// A bar's number reads at a glance however crowded the board or far the view is zoomed out: on the game's usual window, 540 by 960,
/// which shows the UI space at half its size, its figures stand at least <see cref="Pixels"/> high. Smaller, a "6" no longer reads
/// apart from an "8", nor a "3" from a "5".
/// </summary>
public sealed class BarNumberTooSmall : ILayoutRule
{
    /// <summary>The least height of a number's figures on the usual window, in its pixels.</summary>
    public const float Pixels = 6.4f;

    /// <summary>How many of the usual window's pixels one unit of the UI space is.</summary>
    public const float WindowScale = 540f / 1080;

    /// <summary>The least height of a number's line, in UI units: its figures fill <see cref="Font.CapHeight"/> of it.</summary>
    public const float Smallest = Pixels / WindowScale / Font.CapHeight;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        // A tenth of a unit is rounding, not a smaller number.
        foreach (var number in scene.Of(MarkKind.BarNumber).Where(number => number.Box.Height < Smallest - .1f))
        {
            var figures = number.Box.Height * Font.CapHeight * WindowScale;
            yield return $"bar number {number} has figures {figures:0.0} px high on a 540 x 960 window, under the {Pixels:0.0} px that read";
        }
    }
}
