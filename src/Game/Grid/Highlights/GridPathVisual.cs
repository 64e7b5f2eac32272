namespace Duvo.Game.Grid.Highlights;

/// <summary>Draws a move as a ribbon of atlas cells, one a tile, with a mark where it starts and an arrow head where it ends.</summary>
public sealed class GridPathVisual : Component
{
    /// <summary>Keeps a cell from sampling its neighbours in the atlas.</summary>
    private const float Inset = 0.002f;

    /// <summary>The columns and rows of the atlas. Its cells are numbered in reading order.</summary>
    public Vector2Int textureTileCount;

    /// <summary>What each cell joins, by cell number: every pair of directions, and the centre with each direction.</summary>
    public List<EPathTileDirection> availableTiles = [];

    /// <summary>The cells that fill in a diagonal ribbon where it cuts the named corner of a neighbouring tile.</summary>
    public int diagonalPatchBottomLeft, diagonalPatchBottomRight, diagonalPatchTopLeft, diagonalPatchTopRight;

    public MeshRenderer meshRenderer = null!;

    [Flags]
    public enum EPathTileDirection
    {
        RIGHT = 1,
        BOTTOM_RIGHT = 2,
        BOTTOM = 4,
        BOTTOM_LEFT = 8,
        LEFT = 16,
        TOP_LEFT = 32,
        TOP = 64,
        TOP_RIGHT = 128,
        CENTER = 256,
    }

    public static EPathTileDirection GetDirection(Vector2Int from, Vector2Int to)
    {
        var eighthsClockwise = (int)MathF.Round(MathF.Atan2(from.Y - to.Y, to.X - from.X) / (MathF.PI / 4));
        return (EPathTileDirection)(1 << (eighthsClockwise + 8) % 8);
    }

    public void GeneratePath(IReadOnlyList<Vector2Int> path, GridPathHighlightConfig config, IGridModule gridModule, float tileSize)
    {
        var squares = new GroundSquares();
        for (var i = 0; i < path.Count; i++)
        {
            var tile = path[i];
            var back = i > 0 ? GetDirection(tile, path[i - 1]) : EPathTileDirection.CENTER;
            var onward = i < path.Count - 1 ? GetDirection(tile, path[i + 1]) : EPathTileDirection.CENTER;
            AddCell(tile, availableTiles.IndexOf((back == onward ? EPathTileDirection.CENTER : back) | onward));

            if (i > 0 && tile - path[i - 1] is { X: not 0, Y: not 0 } step)
            {
                AddCell(new(tile.X, tile.Y - step.Y), PatchAt(isLeft: step.X > 0, isTop: step.Y > 0));
                AddCell(new(tile.X - step.X, tile.Y), PatchAt(isLeft: step.X < 0, isTop: step.Y < 0));
            }
        }

        meshRenderer.mesh = squares.ToMesh();
        Place(config.ArrowStart, path[0]);
        Place(config.ArrowHead, path[^1]).Forward = Vector3.Normalize(gridModule.GridToWorld(path[^1]) - gridModule.GridToWorld(path[^2]));

        void AddCell(Vector2Int tile, int cell)
        {
            if (cell >= 0)
                squares.Add(gridModule.GridToWorld(tile), tileSize, PictureOf(cell));
        }

        Node Place(Node template, Vector2Int tile)
        {
            var mark = Node.Instantiate(template, Node);
            mark.Position = gridModule.GridToWorld(tile) with { Y = Node.Position.Y };
            return mark;
        }
    }

    private int PatchAt(bool isLeft, bool isTop) => (isLeft, isTop) switch
    {
        (true, true) => diagonalPatchTopLeft,
        (true, false) => diagonalPatchBottomLeft,
        (false, true) => diagonalPatchTopRight,
        (false, false) => diagonalPatchBottomRight,
    };

    private Rect PictureOf(int cell)
    {
        var (row, column) = Math.DivRem(cell, textureTileCount.X);
        var (width, height) = (1f / textureTileCount.X, 1f / textureTileCount.Y);
        return new Rect(column * width + Inset, 1 - (row + 1) * height + Inset, width - 2 * Inset, height - 2 * Inset);
    }
}
