/*
 * Each square becomes two triangles with six vertices of their own, so neighbouring squares can
 * show different pictures.
 */
namespace Duvo.Game.Grid.Highlights;

/// <summary>Collects flat squares, each showing one rectangle of an atlas, into a mesh.</summary>
internal sealed class GroundSquares
{
    private static readonly Vector2[] Corners = [new(0, 1), new(1, 0), new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly List<Vector3> positions = [];
    private readonly List<Vector2> uvs = [];

    public void Add(Vector3 centre, float side, Rect picture)
    {
        foreach (var corner in Corners)
        {
            // With centre X 5 and side 2, corner X 0 gives 4 and corner X 1 gives 6; the height is
            // left to the node.
            positions.Add(new Vector3(centre.X + (corner.X - 0.5f) * side, 0, centre.Z + (corner.Y - 0.5f) * side));
            uvs.Add(new Vector2(picture.X + corner.X * picture.Width, picture.Y + corner.Y * picture.Height));
        }
    }

    public Mesh ToMesh() => Mesh.Create(positions, Enumerable.Range(0, positions.Count), uvs);
}
