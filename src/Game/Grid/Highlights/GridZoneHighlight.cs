namespace Duvo.Game.Grid.Highlights;

/// <summary>
/// Draws a set of tiles as one area with a continuous outline.
/// Each quarter of a tile takes a corner, a border or the fill from a 4 × 4 atlas, by which of its neighbours are in the set.
/// </summary>
public sealed class GridZoneHighlight : Component
{
    /// <summary>Keeps a cell from sampling its neighbours in the atlas.</summary>
    private const float Inset = 0.01f;

    private static readonly Vector2Int[] Quarters = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];
    private static readonly Rect Fill = new(0.01f, 0.01f, 0.09f, 0.09f);

    public MeshRenderer meshRenderer = null!;

    private readonly HashSet<Vector2Int> toHighlight = [];

    public IReadOnlySet<Vector2Int> Tiles => toHighlight;

    /// <summary>The kind of zone it draws, when it was made from one of the board's own kinds.</summary>
    public EGridHighlightType? Type { get; internal set; }

    public void SetTilesToHighlight(IEnumerable<Vector2Int> tiles, IGridModule gridModule, float tileSize)
    {
        toHighlight.UnionWith(tiles);
        var squares = new GroundSquares();
        foreach (var tile in toHighlight)
        {
            foreach (var quarter in Quarters)
            {
                var centre = gridModule.GridToWorld(tile) + tileSize / 4 * new Vector3(quarter.X, 0, quarter.Y);
                squares.Add(centre, tileSize / 2, PictureOf(tile, quarter));
            }
        }

        meshRenderer.mesh = squares.ToMesh();
    }

    private static Rect Cell(int column, int rowFromBottom) =>
        new(column / 4f + Inset, rowFromBottom / 4f + Inset, 0.25f - 2 * Inset, 0.25f - 2 * Inset);

    private Rect PictureOf(Vector2Int tile, Vector2Int quarter)
    {
        var (isLeft, isTop) = (quarter.X < 0, quarter.Y > 0);
        var vertical = toHighlight.Contains(tile + new Vector2Int(0, quarter.Y));
        var horizontal = toHighlight.Contains(tile + new Vector2Int(quarter.X, 0));
        return (vertical, horizontal) switch
        {
            (false, false) => Cell(isLeft ? 0 : 1, isTop ? 3 : 2),
            (true, false) => Cell(isLeft ? 1 : 3, 1),
            (false, true) => Cell(isTop ? 2 : 0, 1),
            _ => toHighlight.Contains(tile + quarter) ? Fill : Cell(isLeft ? 3 : 2, isTop ? 2 : 3),
        };
    }
}
