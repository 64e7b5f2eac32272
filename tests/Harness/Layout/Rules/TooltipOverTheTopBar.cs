namespace Duvo.Harness.Layout;

/// <summary>
/// A held tooltip leaves the top bar whole: the clock keeps running while the player reads, and both players' portraits and health
/// stay in sight. The arrow with which a box points up at a player's portrait touches its rim, and never reaches onto the face.
/// </summary>
public sealed class TooltipOverTheTopBar : ILayoutRule
{
    /// <summary>A graze this deep, in UI units, hides nothing.</summary>
    public const float Graze = 4;

    /// <summary>How far into a piece of the top bar an arrow may reach, in UI units: the depth of a portrait's rim.</summary>
    public const float Rim = 20;

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var pieces = scene.Of(MarkKind.TopBar).ToList();
        foreach (var over in scene.Marks.Where(mark => mark.Kind is MarkKind.Tooltip or MarkKind.Arrow or MarkKind.Pointer))
        {
            var allowed = over.Kind == MarkKind.Arrow ? Rim : Graze;
            foreach (var piece in pieces.Where(piece => LayoutCheck.Depth(over.Box, piece.Box) > allowed))
                yield return $"{(over.Kind == MarkKind.Tooltip ? "tooltip" : $"tooltip {over.Kind}")} {over} covers the top bar's {piece.Owner} at {Mark.Show(piece.Box)}";
        }
    }
}
