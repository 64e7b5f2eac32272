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
        Assert.All(bars, bar => Assert.InRange(Vector2.Distance(bar.Box.Center, bar.Pinned), 0, bar.Box.Width));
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
