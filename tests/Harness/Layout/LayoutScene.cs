namespace Duvo.Harness.Layout;

/// <summary>
/// One thing that a picture shows, as a rectangle of UI space (origin at the bottom left, y up). Marks of one unit, or of one
/// tooltip, share an owner, so that a rule can tell a unit's own bar from another's.
/// </summary>
/// <param name="Label">What it reads, for a text; else a short name to report it by.</param>
public readonly record struct Mark(string Kind, Rect Box, string Owner, string Label = "")
{
    public override string ToString() => $"{(Label == "" ? Kind : $"\"{Label}\"")} of {Owner} at {Show(Box)}";

    public static string Show(Rect box) => $"({box.X:0},{box.Y:0})-({box.XMax:0},{box.YMax:0})";
}

/// <summary>The kinds of mark that the game's own readers find. Other readers may add kinds of their own.</summary>
public static class MarkKind
{
    /// <summary>A unit's whole figure as it stands, weapons and tails included.</summary>
    public const string Figure = "figure";

    /// <summary>A unit's head, where a player looks to tell who it is.</summary>
    public const string Face = "face";

    /// <summary>Everything of a unit's life bar that is drawn: its badge, fill, pips and star.</summary>
    public const string Bar = "bar";

    /// <summary>The star badge of a selected unit's bar.</summary>
    public const string Badge = "badge";

    /// <summary>The number on a bar's badge.</summary>
    public const string BarNumber = "bar number";

    /// <summary>A floating text where it is now, and where it started before it rose.</summary>
    public const string Text = "text";

    public const string TextStart = "text start";

    /// <summary>A shown HUD tooltip, the tip of a pointer that it shows, and what it speaks of on the board.</summary>
    public const string Tooltip = "tooltip";

    public const string Pointer = "pointer";

    public const string Subject = "subject";

    /// <summary>The arrow with which a tooltip in its usual place points at the piece of the HUD that it explains.</summary>
    public const string Arrow = "arrow";

    /// <summary>A piece of the HUD's top bar: the clock, or a player's corner with their portrait, name and health.</summary>
    public const string TopBar = "top bar";

    /// <summary>A HUD button that takes clicks.</summary>
    public const string Button = "button";

    /// <summary>Small marks on the board: a guard's shield on a tile, a sleeper's drifting letters.</summary>
    public const string Shield = "shield";

    public const string Sleep = "sleep";

    /// <summary>The badge that bobs over a chosen tile, saying what a second tap will do there: move, attack, cast or summon.</summary>
    public const string TileBadge = "tile badge";
}

/// <summary>What a picture shows over the board, read from the scene and not from the pixels.</summary>
public sealed class LayoutScene
{
    private readonly List<Mark> marks = [];

    public LayoutScene(Vector2 room) => Room = room;

    /// <summary>The size of the UI space, which every mark lies in.</summary>
    public Vector2 Room { get; }

    public IReadOnlyList<Mark> Marks => marks;

    public void Add(Mark mark)
    {
        if (!mark.Box.IsEmpty) marks.Add(mark);
    }

    public IEnumerable<Mark> Of(string kind) => marks.Where(mark => mark.Kind == kind);

    /// <summary>The first mark of that kind of the owner, if it shows one.</summary>
    public Mark? OfOwner(string kind, string owner) =>
        marks.FirstOrDefault(mark => mark.Kind == kind && mark.Owner == owner) is { Kind: not null } found ? found : null;

    /// <summary>Reads the scene of the game's current frame with every reader there is.</summary>
    public static LayoutScene Read(Sandbox game)
    {
        game.Focus();
        LayoutPass.Settle();
        var scene = new LayoutScene(UiSpace.Size);
        foreach (var reader in Readers) reader.Read(scene);
        return scene;
    }

    private static readonly List<IMarkReader> Readers = Discovery.CreateAll<IMarkReader>(typeof(IMarkReader).Assembly);
}

/// <summary>Finds the marks of some kinds in the current host's frame.</summary>
public interface IMarkReader
{
    void Read(LayoutScene scene);
}

/// <summary>Finds every case of one fault of layout in a scene, each as a line that says what covers what.</summary>
public interface ILayoutRule
{
    IEnumerable<string> Find(LayoutScene scene);
}

/// <summary>Runs every rule there is on what a game shows.</summary>
public static class LayoutCheck
{
    private static readonly List<ILayoutRule> Rules = Discovery.CreateAll<ILayoutRule>(typeof(ILayoutRule).Assembly);

    public static IReadOnlyList<ILayoutRule> All => Rules;

    /// <summary>The faults of layout in the game's current frame.</summary>
    public static List<string> LayoutFindings(this Sandbox game) => Find(LayoutScene.Read(game));

    public static List<string> Find(LayoutScene scene) => [.. Rules.SelectMany(rule => rule.Find(scene))];

    /// <summary>How much two boxes overlap, as the smaller of the overlap's width and height; 0 where they do not.</summary>
    public static float Depth(Rect a, Rect b)
    {
        var overlap = a.Intersect(b);
        return overlap.IsEmpty ? 0 : MathF.Min(overlap.Width, overlap.Height);
    }

    /// <summary>How far apart two boxes are, 0 where they touch or overlap.</summary>
    public static float Distance(Rect a, Rect b)
    {
        var dx = MathF.Max(0, MathF.Max(a.X - b.XMax, b.X - a.XMax));
        var dy = MathF.Max(0, MathF.Max(a.Y - b.YMax, b.Y - a.YMax));
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
