namespace Duvo.Harness.Layout;

/// <summary>
/// Like pieces side by side keep to one line: in a row of tiles or columns made alike, each piece that they share lies at the same
/// height in all of them. A title that takes more room in one tile, and pushes its picture and price down ("Montagne de pièces"
/// beside "Tas de pièces"), or a caption under one of two buttons that lifts it above the other, puts the row out of step.
/// A piece that only grows, its top kept where its neighbours' are, is in step.
/// </summary>
public sealed class RowOutOfStep : ILayoutRule
{
    public const string Kind = "out of step";

    /// <summary>How far, in units, two like pieces may lie apart in height before the eye sees it.</summary>
    public const float Slack = 3;

    public IEnumerable<string> Find(LayoutScene scene) => scene.Of(Kind).Select(row => $"{row.Label} in '{row.Owner}'");

    /// <summary>One shown piece of a tile: where it lies below the tile's path, and its top and bottom in UI space.</summary>
    public readonly record struct Piece(string Path, float Top, float Bottom);

    /// <summary>The first piece, in the first tile's order, that the tiles of a row share but not at one height; else null.</summary>
    public static string? FirstOutOfStep(IReadOnlyList<IReadOnlyList<Piece>> tiles)
    {
        if (tiles.Count < 2) return null;
        foreach (var path in tiles[0].Select(piece => piece.Path).Distinct())
        {
            var shared = tiles.Select(tile => tile.FirstOrDefault(piece => piece.Path == path)).Where(piece => piece.Path is not null).ToList();
            if (shared.Count < 2) continue;
            var (tops, bottoms) = (shared.Select(piece => piece.Top).ToList(), shared.Select(piece => piece.Bottom).ToList());
            if (tops.Max() - tops.Min() > Slack && bottoms.Max() - bottoms.Min() > Slack)
                return $"'{(path == "" ? "the tile" : path)}' lies at {string.Join(", ", tops.Select(top => $"{top:0}"))}";
        }
        return null;
    }
}

/// <summary>
/// Finds rows of tiles made alike: shown copies of one of the game's templates, or siblings of one name and of one make, every piece
/// named alike whether shown or not, which a shelf, a grid or a row of columns lays out with their centres at one height; and reads
/// the pieces that each shows.
/// </summary>
internal sealed class TileRows : IMarkReader
{
    public void Read(LayoutScene scene)
    {
        LayoutPass.Settle();
        var shown = UiSystem.Current.Collect().ToArray()
            .Where(item => item is { Source: Graphic { Alpha: > 0, Node: RectNode }, Inherited.Alpha: > 0 } && item.Source.Node.Root.Name != "GameDebugConsole");
        var tiles = new Dictionary<RectNode, List<RowOutOfStep.Piece>>();
        foreach (var item in shown)
        {
            var node = (RectNode)item.Source.Node;
            foreach (var (tile, path) in TilesAbove(node))
            {
                var rect = node.WorldRect;
                if (!tiles.TryGetValue(tile, out var pieces)) tiles[tile] = pieces = [];
                pieces.Add(new($"{path}:{item.Source.GetType().Name}", rect.YMax, rect.Y));
            }
        }

        foreach (var siblings in tiles.Keys.Where(tile => tile.Parent!.Get<LayoutGroup>() is not null && tile.Children.Count > 0)
            .GroupBy(tile => (tile.Parent, tile.Name, IsGameTemplate(tile) ? "" : Make(tile))))
        {
            foreach (var row in Rows(siblings))
            {
                if (RowOutOfStep.FirstOutOfStep([.. row.Select(tile => tiles[tile])]) is { } problem)
                    scene.Add(new Mark(RowOutOfStep.Kind, new Rect(Vector2.Zero, Vector2.One), $"{row[0].Parent}", $"a row of {row.Count} '{row[0].Name}': {problem}"));
            }
        }
    }

    /// <summary>Each node above a piece that has a shown sibling of its own name, with the piece's path below it.</summary>
    private static IEnumerable<(RectNode Tile, string Path)> TilesAbove(RectNode piece)
    {
        var path = "";
        for (Node node = piece; node.Parent is RectNode parent && node is RectNode tile; node = parent)
        {
            if (parent.Children.Count(child => child.ActiveInHierarchy && child.Name == tile.Name) > 1) yield return (tile, path);
            path = path == "" ? tile.Name : $"{tile.Name}/{path}";
        }
    }

    /// <summary>Whether a node is a copy of one of the game's templates, named after the game's piece that it carries.</summary>
    private static bool IsGameTemplate(Node tile) =>
        tile.Components.Any(component => component.GetType().Name == tile.Name && component.GetType().Assembly != typeof(Node).Assembly);

    /// <summary>The names of every piece below a node, in order, shown or not.</summary>
    private static string Make(Node tile) => string.Join(",", tile.Children.Select(child => $"{child.Name}({Make(child)})"));

    /// <summary>The tiles of one name that share a centre line, each row from left to right, of two tiles at least.</summary>
    private static IEnumerable<List<RectNode>> Rows(IEnumerable<RectNode> siblings)
    {
        var rows = new List<List<RectNode>>();
        foreach (var tile in siblings.OrderBy(tile => tile.WorldRect.X))
        {
            var rect = tile.WorldRect;
            var row = rows.Find(row => MathF.Abs(row[0].WorldRect.Center.Y - rect.Center.Y) <= 2 && row[^1].WorldRect.XMax <= rect.X + 1);
            if (row is null) rows.Add([tile]);
            else row.Add(tile);
        }
        return rows.Where(row => row.Count > 1);
    }
}
