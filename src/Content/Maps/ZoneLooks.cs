using Duvo.Content.Kits.Pictures;
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Maps;

/// <summary>The coloured areas that show ranges and targets on the board.</summary>
public static class ZoneLooks
{
    /// <summary>A drawing order that is over every zone.</summary>
    public const int Above = 50;

    private const int Cell = 64;
    private const int Rim = 11;

    /// <summary>
    /// The tiles that will be hit are the boldest, so that they read at a glance over the ranges drawn under them; the ranges stay
    /// light enough that the ground shows through.
    /// </summary>
    public static HighlightEntry[] All() =>
    [
        Zone(EGridHighlightType.MoveRange, fill: "#28B4FF", opacity: .74f, rim: "#D8F6FF"),
        Zone(EGridHighlightType.GuardZone, fill: "#FF5A3C", opacity: .24f, rim: "#E8452E"),
        Zone(EGridHighlightType.PowerRange, fill: "#8A44FF", opacity: .5f, rim: "#E8D4FF"),
        Zone(EGridHighlightType.PowerHit, fill: "#FFA81A", opacity: .82f, rim: "#FFF6B8"),
        Zone(EGridHighlightType.AttackZone, fill: "#FF2E48", opacity: .86f, rim: "#FFD8D4"),
        Zone(EGridHighlightType.UnlimitedRange, fill: "#E4D0FF", opacity: .32f, rim: "#FFFFFF"),
    ];

    private static HighlightEntry Zone(EGridHighlightType type, string fill, float opacity, string rim)
    {
        var node = new Node($"{type}");
        var atlas = Svg($"{type}Atlas", 4 * Cell, 4 * Cell, Atlas(fill, opacity, rim));
        var renderer = node.Add(new MeshRenderer { materials = [Materials.Decal($"{type}", atlas)] });
        return new(type, node.Add(new GridZoneHighlight { meshRenderer = renderer }));
    }

    /// <summary>Outer corners and inner corners on top; below them the bottom, left, top and right borders; then the plain fill.</summary>
    private static string Atlas(string fill, float opacity, string rim)
    {
        const int corner = 20;
        var tint = Opacity(opacity);
        var outerCorners = Box(Rim / 2f, Rim / 2f, 2 * Cell - Rim, 2 * Cell - Rim, corner, fill, tint)
            + Box(Rim / 2f, Rim / 2f, 2 * Cell - Rim, 2 * Cell - Rim, corner, "none", Stroke(Rim, rim));
        var innerCorners = Box(2 * Cell, 0, 2 * Cell, 2 * Cell, 0, fill, tint) + Circle(3 * Cell, Cell, Rim, rim);
        var borders = Box(0, 2 * Cell, 4 * Cell, 2 * Cell, 0, fill, tint)
            + Box(0, 3 * Cell - Rim, Cell, Rim, 0, rim)
            + Box(Cell, 2 * Cell, Rim, Cell, 0, rim)
            + Box(2 * Cell, 2 * Cell, Cell, Rim, 0, rim)
            + Box(4 * Cell - Rim, 2 * Cell, Rim, Cell, 0, rim);
        return outerCorners + innerCorners + borders;
    }
}
