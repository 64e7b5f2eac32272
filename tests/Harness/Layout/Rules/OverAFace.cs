namespace Duvo.Harness.Layout;

/// <summary>Nothing drawn over the board covers a unit's face, its own bar and texts included: the face is how a player knows a unit.</summary>
public sealed class OverAFace : ILayoutRule
{
    /// <summary>A graze this deep, in UI units, hides nothing of a face.</summary>
    public const float Graze = 4;

    private static readonly string[] Covering = [MarkKind.Bar, MarkKind.Text, MarkKind.Tooltip, MarkKind.Pointer];

    public IEnumerable<string> Find(LayoutScene scene)
    {
        var faces = scene.Of(MarkKind.Face).ToList();
        foreach (var over in scene.Marks.Where(mark => Covering.Contains(mark.Kind)))
        {
            foreach (var face in faces.Where(face => LayoutCheck.Depth(over.Box, face.Box) > Graze))
                yield return $"{over.Kind} {over} covers the face of {face.Owner} at {Mark.Show(face.Box)}";
        }
    }
}
