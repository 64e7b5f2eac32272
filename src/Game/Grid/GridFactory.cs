namespace Duvo.Game.Grid;

/// <summary>Builds the surface on which taps find their tile.</summary>
public static class GridFactory
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    /// <summary>Gives the node one quad a tile in its own x-y plane; the scene turns the node to lay that plane on the ground.</summary>
    public static void BuildGrid(int width, int height, float tileSize, Node board)
    {
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        for (var tile = 0; tile < width * height; tile++)
        {
            var (row, column) = Math.DivRem(tile, width);
            positions.AddRange(Corners.Select(corner => tileSize * new Vector3(column + corner.X, row + corner.Y, 0)));
            uvs.AddRange(Corners.Select(corner => new Vector2(corner.X, 1 - corner.Y)));
        }

        var mesh = Mesh.Create(positions, Enumerable.Range(0, positions.Count), uvs);
        board.Get<MeshRenderer>()?.mesh = mesh;
        board.Get<MeshCollider>()?.mesh = mesh;
    }
}
