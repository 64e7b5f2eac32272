/*
 * Draws the ribbon that marks a path, as an atlas with one cell for each way of crossing a tile,
 * and the marks for its two ends. Create lists the joints, has Ribbon draw each and InCell put it
 * in its place, then tells the GridPathVisual which cell shows which pair of directions.
 * Coordinates inside a cell are half cells from its centre, with y down.
 */
using Duvo.Content.Kits.Pictures;
using static Duvo.Content.Kits.Pictures.SvgKit;
using static Duvo.Game.Grid.Highlights.GridPathVisual;

namespace Duvo.Content.Maps;

/// <summary>The white arrow along the path that a unit would walk.</summary>
public static class PathArrow
{
    private const int Cell = 96;
    private const int Columns = 8;
    private const int Rows = 5;
    private const string Outline = "#2A3C8C";
    private const string Head = "M50 16L78 58H22Z";

    private static readonly EPathTileDirection[] Directions = Enum.GetValues<EPathTileDirection>();

    public static GridPathHighlightConfig Create()
    {
        // The comparison keeps each pair once and drops a direction paired with itself. Nine
        // directions would give 36 joints, which with the four patches make 40 cells, just filling
        // 8 by 5.
        var joints = (from first in Directions from second in Directions where first < second select (first, second)).ToList();
        // The order binds the visual below: joint i lies in cell i, and the patches follow as
        // bottom left, bottom right, top left and top right. As y points down, (-1, 1) is the
        // bottom left.
        List<string> cells =
        [
            .. joints.Select(joint => Ribbon(Towards(joint.first), Vector2.Zero, Towards(joint.second))),
            Patch(new(-1, 1)), Patch(new(1, 1)), Patch(new(-1, -1)), Patch(new(1, -1)),
        ];
        var atlas = Svg("PathAtlas", Columns * Cell, Rows * Cell, Repeat(cells.Count, index => InCell(index, cells[index])));

        var node = new Node("Path");
        var visual = node.Add(new GridPathVisual
        {
            meshRenderer = node.Add(new MeshRenderer { materials = [Materials.Decal("Path", atlas)], order = ZoneLooks.Above }),
            textureTileCount = new(Columns, Rows),
            availableTiles = joints.ConvertAll(joint => joint.first | joint.second),
            diagonalPatchBottomLeft = joints.Count,
            diagonalPatchBottomRight = joints.Count + 1,
            diagonalPatchTopLeft = joints.Count + 2,
            diagonalPatchTopRight = joints.Count + 3,
        });
        // The white head covers the inner half of the 9 wide stroke and leaves a rim of 4.5, like
        // the ribbon's. The box then paints over the rim at the base, so that head and ribbon run
        // into each other.
        var head = Shape(Head, Outline, Stroke(9, Outline)) + Shape(Head, "#fff") + Box(41, 50, 18, 16, 0, "#fff");
        return new GridPathHighlightConfig
        {
            PathVisual = visual,
            ArrowHead = Mark("ArrowHead", head),
            ArrowStart = Mark("ArrowStart", Circle(50, 50, 17, "#fff", Stroke(4.5f, Outline))),
        };
    }

    /// <summary>A point well beyond the cell in that direction, in half cells with y down.</summary>
    private static Vector2 Towards(EPathTileDirection direction)
    {
        // The place in Directions sets the angle, an eighth of a turn for each: place 0 gives (2,
        // 0), to the right, and place 2 gives (0, 2), down. CENTER must therefore not stand before
        // or between the others.
        var (sin, cos) = MathF.SinCos(Array.IndexOf(Directions, direction) * MathF.PI / 4);
        return direction == EPathTileDirection.CENTER ? Vector2.Zero : 2 * new Vector2(cos, sin);
    }

    /// <summary>The sliver of a diagonal ribbon that cuts one corner of the cell.</summary>
    private static string Patch(Vector2 corner) => Ribbon(corner with { X = 0 } * 2, corner with { Y = 0 } * 2);

    private static string Ribbon(params Vector2[] points)
    {
        // Half cells become pixels: 2 turns into 96, twice the 48 from centre to edge, so a ribbon
        // leaves the cell before it ends.
        var path = "M" + string.Join("L", points.Select(point => $"{point.X * Cell / 2:0.#} {point.Y * Cell / 2:0.#}"));
        return Line(path, 26, Outline) + Line(path, 17, "#fff");
    }

    /// <summary>
    /// Art is clipped around (0, 0), or its long ends would spill into the neighbours, and then
    /// moved: index 9 is column 1, row 1, centred on (144, 144). The clip's name holds the index
    /// because all cells share one picture.
    /// </summary>
    private static string InCell(int index, string art) => Group(
        Clipped($"cell{index}", Box(-Cell / 2, -Cell / 2, Cell, Cell, 0, "#fff"), art),
        $" transform='translate({(index % Columns + .5f) * Cell} {(index / Columns + .5f) * Cell})'");

    /// <summary>A picture that covers one tile, with its top edge forward.</summary>
    private static Node Mark(string name, string art)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var node = new Node(name);
        node.Add(new MeshRenderer
        {
            mesh = Mesh.Create([.. corners.Select(corner => new Vector3(corner.X - .5f, 0, corner.Y - .5f))], [0, 1, 2, 0, 2, 3], corners),
            materials = [Materials.Decal(name, Icons.Icon(name, art))],
            order = ZoneLooks.Above + 1,
        });
        return node;
    }
}
