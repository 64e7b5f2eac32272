namespace Duvo.Content.Maps;

/// <summary>A map's rules, drawn in characters as the player sees it: the first line is the far edge.</summary>
/// <remarks>
/// <c>L R</c> where the heroes start, <c>&lt; &gt;</c> their portals, <c>#</c> rock, <c>T</c> tree, <c>I</c> pillar, <c>^</c> crystal,
/// <c>h</c> health potion, <c>m</c> mana potion, <c>t</c> time talisman, <c>b</c> boots.
/// </remarks>
public sealed class BattleMap(string name, string drawing)
{
    private readonly string[] rows = [.. drawing.Replace(" ", "").Split('\n').Reverse()];

    public string Name => name;
    public MapId Id => new(name);

    /// <summary>The scenery is a scene of the same name.</summary>
    public SceneId Scene => new(name);

    public int Width => rows[0].Length;
    public int Height => rows.Length;

    private string Tiles => string.Concat(rows);

    public MapData ToData(MusicData music) => new()
    {
        Width = Width,
        Height = Height,
        Center = new Vector3(Width / 2f, 0, Height / 2f),
        SceneId = Scene,
        Music = music,
        SpawnPoints = [new(BoardSideId.Left, Tiles.IndexOf('L')), new(BoardSideId.Right, Tiles.IndexOf('R'))],
        PortalPoints = [new(BoardSideId.Left, Tiles.IndexOf('<')), new(BoardSideId.Right, Tiles.IndexOf('>'))],
        Tiles =
        [
            .. Tiles.Index()
                .Where(tile => tile.Item is not ('.' or 'L' or 'R'))
                .Select(tile => new TileContent(tile.Index, [new(EntityFor(tile.Item), (EBoardOrientation)(tile.Index % 4))])),
        ],
    };

    private EntityDefinitionId EntityFor(char symbol) => symbol switch
    {
        '<' or '>' => BoardObjects.Portal,
        '#' => BoardObjects.Rock,
        'T' => BoardObjects.Tree,
        'I' => BoardObjects.Pillar,
        '^' => BoardObjects.Crystal,
        'h' => BoardObjects.HealthPotion,
        'm' => BoardObjects.ManaPotion,
        't' => BoardObjects.TimeTalisman,
        'b' => BoardObjects.Boots,
        _ => throw new FormatException($"The map '{name}' has the unknown symbol '{symbol}'."),
    };
}
