using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

/// <summary>Bars, numbers and words over a crowded board.</summary>
public sealed class OverlayLayoutTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Texts_of_neighbours_that_start_together_neither_cover_each_other_nor_the_bars_beside_them()
    {
        EntityId[] row = [game.Spawn("MadGnome", Lane(4), game.They), game.Spawn("MadGnome", Lane(5), game.They)];
        var behind = game.Spawn("RukGolem", Tile(4, 2), game.They);
        We.Player.Run(1);
        var bars = row.Select(unit => We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>()
            .Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(unit))).ToArray();

        game.Hit(18, [.. row, behind]);
        for (var frame = 0; frame < 20; frame++)
        {
            We.Player.Step();
            var texts = Texts();
            Assert.Equal(3, texts.Count);
            foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
                Assert.False(Overlap(a.Box, b.Box), $"two texts overlap on frame {frame}");
            foreach (var bar in bars)
                Assert.DoesNotContain(texts, text => Overlap(text.Box, ((RectNode)bar.Node).WorldRect));
        }
    }

    [Fact]
    public void The_bars_of_a_crowd_neither_cover_each_other_nor_wander_from_their_units()
    {
        EntityId[] crowd = [.. Enumerable.Range(3, 5).SelectMany(x => new[] { Tile(x, 2), Tile(x, 3) })
            .Select((tile, index) => game.Spawn(index % 3 == 0 ? "RukGolem" : "MadGnome", tile, index % 2 == 0 ? game.They : We))];
        We.Player.Run(1);

        var bars = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().Where(bar => bar.body.ActiveInHierarchy)
            .Select(bar => (Box: ((RectNode)bar.body).WorldRect, Pinned: ((RectNode)bar.Node).AnchorMin * UiSpace.Size)).ToList();
        Assert.True(bars.Count >= crowd.Length);
        foreach (var (a, b) in bars.SelectMany((a, i) => bars.Skip(i + 1).Select(b => (a, b))))
            Assert.False(a.Box.Inflate(-.5f).Overlaps(b.Box.Inflate(-.5f)), $"{a.Box} {b.Box}");

        // A bar may drop under its unit's feet when the head is crowded, but it stays in its unit's column.
        Assert.All(bars, bar => Assert.InRange(Math.Abs(bar.Box.Center.X - bar.Pinned.X), 0, bar.Box.Width));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_crowd_by_day_and_night_no_bar_covers_the_body_of_another_unit_and_each_stays_by_its_own(bool night)
    {
        // Two full rows: over each head of the front row stand the legs of the unit behind it, and beside it its neighbours.
        int[] tiles = [.. Enumerable.Range(3, 5).SelectMany(x => new[] { Tile(x, 2), Tile(x, 3) })];
        EntityId[] crowd = [.. tiles.Select((tile, index) =>
            game.Spawn(index % 3 == 0 ? "RukGolem" : index % 3 == 1 ? "MadGnome" : "SniperSkunk", tile, index % 2 == 0 ? game.They : We))];
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        We.Player.Run(1);
        We.Module<IEntityModule>().UpdateSelectedEntity(crowd[5]);
        We.Player.Run(3);

        var bodies = crowd.ToDictionary(unit => unit, BodyOf);
        var bars = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>();
        List<string> faults = [];
        foreach (var own in crowd)
        {
            var box = ((RectNode)bars.Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(own)).body).WorldRect;
            foreach (var (unit, body) in bodies.Where(pair => pair.Key != own && box.Inflate(-1).Overlaps(pair.Value)))
                faults.Add($"the bar of {Name(own)} at {Show(box)} covers {Name(unit)} at {Show(body)}");
            if (!box.Inflate(2 * box.Height).Overlaps(bodies[own]))
                faults.Add($"the bar of {Name(own)} at {Show(box)} wandered from it at {Show(bodies[own])}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        string Name(EntityId unit) => $"{unit.Id} on {We.TileOf(unit) % Width},{We.TileOf(unit) / Width}";
        static string Show(Rect box) => $"({box.X:0},{box.Y:0})-({box.XMax:0},{box.YMax:0})";
    }

    [Fact]
    public void A_unit_that_falls_announces_no_status_that_it_gains_or_loses_as_it_falls()
    {
        var golem = game.Spawn("RukGolem", Lane(4), game.They);
        We.Player.Run(1);
        game.Duel.Weaken(golem, 5);
        game.Duel.AssertInStep();
        Assert.Equal(5, We.HealthOf(golem));

        HashSet<string> seen = [];
        We.BeginCast(We.Hero, "FireBall01", Lane(4));
        We.Player.WaitUntil(() =>
        {
            seen.UnionWith(Texts().Select(text => text.Text));
            return !game.Exists(golem);
        }, seconds: 10);

        Assert.DoesNotContain(seen, text => text.StartsWith('+') || text.StartsWith('-'));
    }

    private static bool Overlap(Rect a, Rect b) => a.Overlaps(b);

    /// <summary>The middle of a unit's figure on the screen as it stands: the middle half of its width, from its feet to its top.</summary>
    private Rect BodyOf(EntityId unit)
    {
        var camera = We.Module<ICameraModule>();
        var frame = We.Hud().LifeBarContainer.WorldRect;
        Vector2 OnScreen(Vector3 point) => frame.Min + camera.WorldToViewportPoint(point) * frame.Size;
        var points = We.ModelOf(unit).GetAllInChildren<FigureRenderer>().SelectMany(figure => figure.mesh!.Vertices.Select(vertex =>
                Vector3.Transform(vertex.Position, Matrix4x4.CreateTranslation(-figure.pivots[vertex.Joint]) * figure.joints[vertex.Joint].LocalToWorld)))
            .Select(OnScreen).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var feet = OnScreen(We.ModelOf(unit).Position);
        var quarter = (max.X - min.X) / 4;
        return Rect.FromMinMax(new Vector2(min.X + quarter, feet.Y), new Vector2(max.X - quarter, max.Y));
    }

    private static List<(string Text, Rect Box)> Texts() =>
    [
        .. Scenes.FindAll<FloatingTextItem>().Where(item => item.IsActive).Select(item =>
        {
            var label = item.Node.GetAllInChildren<Label>().Single(label => label.Node.ActiveSelf);
            var rect = (RectNode)label.Node;
            var scale = rect.WorldRect.Size.Y / rect.Size.Y;
            var size = new Vector2(label.PreferredWidth, label.FontSize) * scale;
            return (label.Text, new Rect(rect.WorldRect.Center - size / 2, size));
        }),
    ];
}
