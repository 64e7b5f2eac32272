namespace Duvo.Harness.Layout;

/// <summary>
/// Nothing drawn over the board covers a unit's face: the face is how a player knows a unit. A face's box holds the whole head, hat,
/// ears and chin included, and in a pile the head of the unit behind stands right over the head in front, where that unit's bar and
/// numbers go: a bar or a text may graze the top or the bottom third of another unit's head, but never its middle, where the eyes
/// are. Its own unit's head, and any head under a tooltip or a pointer, it may not cover at all. The badge over a chosen tile
/// keeps off the eyes of the unit that stands there.
/// </summary>
public sealed class OverAFace : ILayoutRule
{
    /// <summary>A graze this deep, in UI units, hides nothing of a face.</summary>
    public const float Graze = 4;

    private static readonly string[] Covering = [MarkKind.Bar, MarkKind.Text, MarkKind.Tooltip, MarkKind.Pointer, MarkKind.TileBadge];

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var faces = scene.Of(MarkKind.Face).ToList();
        foreach (var over in scene.Marks.Where(mark => Covering.Contains(mark.Kind)))
        {
            // A chosen tile's badge stands on the unit there, which it may not hide: it keeps off the eyes of every face.
            var unitsOwn = over.Kind is MarkKind.Bar or MarkKind.Text or MarkKind.TileBadge;
            foreach (var face in faces)
            {
                var seen = unitsOwn && face.Owner != over.Owner ? Eyes(face.Box) : face.Box;
                if (LayoutCheck.Depth(over.Box, seen) > Graze) yield return $"{over.Kind} {over} covers the face of {face.Owner} at {Mark.Show(face.Box)}";
            }
        }
    }

    /// <summary>The middle third of a head's box, from side to side.</summary>
    public static Rect Eyes(Rect face) => face with { Y = face.Y + face.Height / 3, Height = face.Height / 3 };
}
