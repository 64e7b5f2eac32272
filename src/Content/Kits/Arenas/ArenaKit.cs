namespace Duvo.Content.Kits.Arenas;

/// <summary>
/// Builds an arena in world space, where the board lies from the origin to (columns, 0, rows) and the camera looks along +z.
/// Start from <see cref="IslandArena.Lay"/>, add what makes this arena its own, and <see cref="Build"/>.
/// </summary>
public sealed class ArenaKit(int columns, int rows, ArenaTheme theme)
{
    public const float SeaLevel = -1.4f;

    private const float SceneryOutline = .6f;

    private readonly MeshKit painted = new(10);
    private readonly MeshKit surface = new(8);
    private readonly OrderedDictionary<(int, int), MeshKit> cells = [];
    private readonly List<Rect> shores = [];
    private readonly List<Lamp> lamps = [];
    private readonly List<Node> always = [];
    private readonly List<Node> byDay = [];
    private readonly List<Node> byNight = [];

    public int Columns => columns;
    public int Rows => rows;
    public ArenaTheme Theme => theme;
    public Random Random { get; } = new(theme.Seed);
    public Vector3 Center => new(columns / 2f, 0, rows / 2f);

    /// <summary>A prop as a node of its own, facing the camera, for scenery that moves or comes and goes.</summary>
    public Node Model(string name, Vector3 at, Prop prop, float pitch = 0)
    {
        var kit = new MeshKit(16) { OutlineWeight = SceneryOutline };
        kit.Group(default, () => prop(kit, Random), pitch, yaw: 180);
        return new Node(name) { LocalPosition = at }.Add(new MeshRenderer { mesh = kit.ToMesh(), materials = [Materials.Scenery] }).Node;
    }

    /// <summary>Stands a prop up, facing the camera. It is merged with its neighbours, and its triangles count every frame.</summary>
    public void Place(Vector3 at, Prop prop, float scale = 1, float yaw = 0)
    {
        // One mesh for every 3 x 3 tiles, so that what is off screen can be skipped.
        var cell = ((int)MathF.Floor(at.X / 3), (int)MathF.Floor(at.Z / 3));
        if (!cells.TryGetValue(cell, out var kit))
        {
            cells[cell] = kit = new MeshKit(10) { OutlineWeight = SceneryOutline };
        }

        kit.Group(at, () => prop(kit, Random), yaw: 180 + yaw, scale: scale);
    }

    /// <summary>Paints a low prop onto the ground. Its triangles are free, but it looks flat from a low camera.</summary>
    public void Scatter(Vector3 at, Prop prop, float scale = 1, float yaw = 0) =>
        painted.Group(at, () => prop(painted, Random), yaw: 180 + yaw, scale: scale);

    /// <summary>Adds a plain shape for the painted ground to show on.</summary>
    public void Floor(Vector3 at, Vector3 size) => surface.Box(at, size, Paint.Stone, .01f);

    /// <summary>Raises turf on cliffs out of the sea.</summary>
    public void Raise(Land land)
    {
        land.DescribeTurf(painted, theme.Turf);
        land.DescribeTurf(surface, theme.Turf);
        shores.Add(new Rect(new Vector2(land.Center.X, land.Center.Z) - land.HalfSize, 2 * land.HalfSize).Inflate(.1f));
        var previous = new Vector3(float.MaxValue);
        for (var angle = 0f; angle < MathF.Tau; angle += .005f)
        {
            var top = land.Coast(angle, -.44f);
            if (Vector3.Distance(top, previous) < .58f)
            {
                continue;
            }

            // An open tube: the turf hides its top and the sea its foot.
            Paint rock = new(Pick(theme.Cliffs), Outline: .8f, Fade: .45f, Faceted: true);
            var radius = Random.Between(.42f, .5f);
            Place(previous = top, yaw: Random.Between(0, 60),
                prop: (kit, _) => kit.Lathe(default, rock, [(radius + .04f, SeaLevel - top.Y), (radius - .08f, -.19f)], sides: 6));
        }
    }

    /// <summary>Lights the scenery around a point and gives it a halo, faint by day. An arena has eight lamps at most.</summary>
    public void Light(Vector3 at, uint color, float haloSize = 1.9f)
    {
        if (lamps.Count == ArenaGround.MaxLamps)
        {
            throw new InvalidOperationException($"An arena has no more than {ArenaGround.MaxLamps} lamps.");
        }

        // A little of the moon's blue is taken away, or warm light would come out pink.
        lamps.Add(new Lamp(at, Color.Hex(color).Rgb * 1.4f - new Vector3(.2f, .25f, .3f)));
        Add(Halo(at, color, haloSize, .14f));
        AddByNight(Halo(at, color, haloSize, .36f));
        var sparkles = Fx.Rise(FxArt.Sparkle, 0xFFF4D0, rate: 2.2f, radius: .35f, size: .16f);
        Add(sparkles.With(style => style with { Speed = .4f }).At(at.X, at.Y, at.Z));
    }

    /// <summary>Adds an effect or a model.</summary>
    public void Add(Node node) => always.Add(node);

    public void AddByDay(Node node) => byDay.Add(node);

    public void AddByNight(Node node) => byNight.Add(node);

    public T Pick<T>(T[] choices) => choices[Random.Next(choices.Length)];

    /// <summary>The finished scenery. It must stay at the world's origin.</summary>
    public Node Build(string name)
    {
        Mesh[] standing = [.. cells.Values.Select(kit => kit.ToMesh())];
        var root = Fx.Effect(name, [.. standing.Select(Cell), .. always, .. byDay, .. byNight]);
        root.Add(new ArenaRenderer
        {
            byDay = [.. byDay],
            byNight = [.. byNight],
            ground = new ArenaGround
            {
                Detail = painted.ToMesh(),
                Surface = surface.ToMesh(),
                ShadowCasters = standing,
                SeaLevel = SeaLevel,
                Shores = [.. shores],
                Lamps = [.. lamps],
                Day = theme.Day,
                Night = theme.Night,
            },
        });
        return root;
    }

    private static Node Cell(Mesh mesh) => new Node("Scenery").Add(new MeshRenderer { mesh = mesh, materials = [Materials.Scenery] }).Node;

    private static Node Halo(Vector3 at, uint color, float size, float strength) => new Node("Halo") { LocalPosition = at }
        .Add(new SpriteRenderer { picture = FxArt.Halo, color = Color.Hex(color, strength), size = new(size), glow = 1 }).Node;
}
