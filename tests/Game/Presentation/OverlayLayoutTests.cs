using static Duvo.Tests.Skirmish;
using static Duvo.Game.Presentation.Overlays.FloatingTextItem;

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

    // The figures idle while the test waits, so the moment it looks at them decides their poses: it looks at a few.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 0.5)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    [InlineData(true, 0.3)]
    [InlineData(true, 0.5)]
    public void In_a_crowd_by_day_and_night_no_bar_covers_the_body_of_another_unit_and_each_stays_by_its_own(bool night, double idleFirst)
    {
        We.Player.Run(idleFirst);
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
            // A bar's ends are round, and a figure's box holds the whole of its mesh: where one only grazes the other's edge by a few
            // pixels, as the figures' idle motion makes it now and then, nothing of the figure is covered.
            foreach (var (unit, body) in bodies.Where(pair => pair.Key != own && box.Inflate(-5).Overlaps(pair.Value)))
                faults.Add($"the bar of {Name(own)} at {Show(box)} covers {Name(unit)} at {Show(body)}");
            if (!box.Inflate(2 * box.Height).Overlaps(bodies[own]))
                faults.Add($"the bar of {Name(own)} at {Show(box)} wandered from it at {Show(bodies[own])}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        string Name(EntityId unit) => $"{unit.Id} on {We.TileOf(unit) % Width},{We.TileOf(unit) / Width}";
        static string Show(Rect box) => $"({box.X:0},{box.Y:0})-({box.XMax:0},{box.YMax:0})";
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Of_two_heroes_one_straight_behind_the_other_neither_bar_stands_on_the_other_whichever_is_selected(bool night, bool backSelected)
    {
        // The camera looks from the front, so the figure of the hero behind stands over the head of the hero in front.
        game.Put(We.Hero, Tile(5, 3));
        var vudevo = game.Spawn("Vudevo", Tile(5, 6), game.They);
        EntityId[] beside = [game.Spawn("RukGolem", Tile(6, 4), game.They), game.Spawn("MadGnome", Tile(4, 4), We)];
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        var (front, back) = (We.Hero, vudevo);
        var selected = backSelected ? back : front;
        var entities = We.Module<IEntityModule>();
        void Select()
        {
            if (entities.SelectedEntityId != selected) entities.UpdateSelectedEntity(selected);
        }

        Select();
        We.Player.Run(1);

        // He walks up behind her while the bars are on screen, so each bar comes to the crowd from a spot it already holds.
        foreach (var row in (int[])[5, 4])
        {
            game.Put(vudevo, Tile(5, row));
            Select();
            We.Player.Run(1);
        }

        Assert.True(BodyOf(front).YMax > BodyOf(back).Y && BodyOf(front).Y < BodyOf(back).Y, "he does not stand over her head");
        Assert.Equal(selected, entities.SelectedEntityId);

        var bars = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>();
        Rect BarOf(EntityId unit) => ((RectNode)bars.Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(unit)).body).WorldRect;
        List<string> faults = [];
        foreach (var (own, other) in ((EntityId, EntityId)[])[(front, back), (back, front)])
        {
            // The other hero's face, and the spot over its head where a player looks for its bar.
            var (box, body) = (BarOf(own), BodyOf(other));
            var head = Rect.FromMinMax(new Vector2(body.X, body.YMax - body.Height / 3), new Vector2(body.XMax, body.YMax + box.Height));
            var name = own == front ? "front" : "back";
            if (box.Inflate(-1).Overlaps(body)) faults.Add($"the {name} bar at {Show(box)} crosses the other hero at {Show(body)}");
            if (box.Inflate(-1).Overlaps(head)) faults.Add($"the {name} bar at {Show(box)} stands over the other hero's head at {Show(head)}");
            if (!box.Inflate(2 * box.Height).Overlaps(BodyOf(own))) faults.Add($"the {name} bar at {Show(box)} wandered from its hero");
        }

        // The selected hero's bar stands over its head wherever that head is free, as it is for the hero behind.
        var (top, mine) = (BodyOf(selected).YMax, BarOf(selected));
        if (backSelected && (mine.Y < top - mine.Height || mine.Y > top + 2 * mine.Height))
            faults.Add($"the selected bar at {Show(mine)} is not over its head at {top:0}");
        if (BarOf(front).Inflate(-.5f).Overlaps(BarOf(back).Inflate(-.5f))) faults.Add("the two bars overlap");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    [InlineData(12, false)]
    [InlineData(12, true)]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(12, false, "+Verbrennung", "+Verlangsamt")]
    [InlineData(20, false, "+Verbrennung", "+Verlangsamt")]
    [InlineData(20, true, "+Brûlure", "+Ralentissement")]
    public void Texts_raised_on_a_crowd_start_in_their_units_columns_and_cover_no_other_unit_or_bar(int count, bool night,
        string burning = "+Burning", string slowed = "+Slowed")
    {
        // Rows of units a tile apart, so that each has neighbours beside, behind and in front of it.
        var tiles = (int[])[.. Enumerable.Range(1, 4).SelectMany(row => Enumerable.Range(0, 5).Select(x => Tile(1 + 2 * x, 2 * row))).Take(count)];
        string[] kinds = ["MadGnome", "RukGolem", "SniperSkunk"];
        EntityId[] crowd = [.. tiles.Select((tile, index) => game.Spawn(kinds[index % 3], tile, index % 2 == 0 ? game.They : We))];
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        We.Player.Run(1);

        // Damage, healing and a status at once on most of them, and on some a second text that must stack with the first.
        var texts = We.Module<IFloatingTextModule>();
        foreach (var (unit, index) in crowd.Select((unit, index) => (unit, index)).Where(pair => pair.index % 4 != 3))
        {
            var type = (FloatingTextType[])[FloatingTextType.Damage, FloatingTextType.Healing, FloatingTextType.Burn];
            texts.AddFloatingText(unit, index % 3 == 2 ? burning : $"{100 + index}", type[index % 3]);
            if (index % 5 == 0) texts.AddFloatingText(unit, slowed, FloatingTextType.Slow);
        }

        // Every one of them, however long the words of the language, shows in its turn: a crowd may delay a text, never drop it.
        var raised = Scenes.FindAll<FloatingTextItem>(includeInactive: true);
        var units = crowd.ToDictionary(We.ModelOf);
        HashSet<FloatingTextItem> started = [];
        HashSet<string> crowded = [];
        List<string> faults = [];
        for (var frame = 0; frame < 600 && raised.Any(item => item.Node.IsAlive()); frame++)
        {
            We.Player.Step();
            var bodies = crowd.ToDictionary(unit => unit, BodyOf);
            var bars = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().Where(bar => bar.body.ActiveInHierarchy)
                .ToDictionary(bar => bar, bar => ((RectNode)bar.body).WorldRect);
            foreach (var (item, text, box) in Shown())
            {
                var model = item.Anchor.Node!;
                var bar = bars.Single(pair => pair.Key.CharacterAnchor!.Parent == model).Value;
                if (started.Add(item))
                {
                    var own = units.TryGetValue(model, out var unit) ? bodies[unit] : bar;
                    var column = (Low: MathF.Min(own.X, bar.X), High: MathF.Max(own.XMax, bar.XMax));
                    if (box.Center.X < column.Low || box.Center.X > column.High)
                        faults.Add($"\"{text}\" starts at x {box.Center.X:0}, out of its unit's column {column.Low:0}-{column.High:0}");
                    // The first text of a unit starts on its bar; a later one may stand on the texts before it.
                    var first = started.Count(other => other.Anchor.Node == model) == 1;
                    if (first && (box.Y > bar.YMax + box.Height || box.YMax < MathF.Min(own.Y, bar.Y)))
                        faults.Add($"\"{text}\" starts at {Show(box)}, far from its bar at {Show(bar)}");
                }

                // A crowd may make a text smaller, but never much smaller than the numbers, which are the template's largest texts.
                var labels = item.Node.GetAllInChildren<Label>(includeInactive: true);
                var size = labels.Single(label => label.Node.ActiveSelf).FontSize * ((RectNode)item.Node).LocalScale.X;
                if (size < .71f * labels.Max(label => label.FontSize))
                    faults.Add($"on frame {frame} \"{text}\" is shrunk to {size:0.#} units");

                // Only a text that found no room in the time it would have shown may stand over another unit, or where even the bars
                // leave it none, over a bar, so as not to be lost.
                foreach (var (other, body) in bodies.Where(pair => We.ModelOf(pair.Key) != model && box.Inflate(-1).Overlaps(pair.Value)))
                    if (!item.IsCrowded) faults.Add($"on frame {frame} \"{text}\" at {Show(box)} covers the unit {other.Id} at {Show(body)}");
                foreach (var (other, barBox) in bars.Where(pair => box.Inflate(-1).Overlaps(pair.Value)))
                    if (!item.IsCrowded) faults.Add($"on frame {frame} \"{text}\" at {Show(box)} covers the bar at {Show(barBox)}");
            }

            var shown = Shown();
            foreach (var (a, b) in shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b))))
                if (a.Item.Anchor.Node != b.Item.Anchor.Node && a.Box.Inflate(-1).Overlaps(b.Box.Inflate(-1)))
                    faults.Add($"on frame {frame} \"{a.Text}\" at {Show(a.Box)} covers \"{b.Text}\" at {Show(b.Box)}");
            crowded.UnionWith(shown.Where(text => text.Item.IsCrowded).Select(text => text.Text));
        }

        var unseen = raised.Where(item => !started.Contains(item))
            .Select(item => $"{item.Node.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Node.ActiveSelf).Text} (its turn "
                + $"{(item.IsStarted ? "came" : "never came")}, {(item.Node.IsAlive() ? "still there" : "gone")})").ToList();
        Assert.True(unseen.Count == 0, $"of {raised.Count} texts these never showed: {string.Join(", ", unseen)}");
        Assert.True(faults.Count == 0, $"crowded: {string.Join(", ", crowded)}\n" + string.Join("\n", faults.Distinct().Take(30)));
    }

    /// <summary>The camera swings to the next unit at a turn's start, or follows a spell, while the numbers of the last blow still rise.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(8, 6)]
    public void A_text_rides_with_its_unit_when_the_camera_moves_under_it(int x, int y)
    {
        var golem = game.Spawn("RukGolem", Lane(4), game.They);
        We.Player.Run(1);
        var bar = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(golem));

        We.Module<IFloatingTextModule>().AddFloatingText(golem, "82", FloatingTextType.Damage);
        We.Player.Run(.2);
        var camera = We.Module<ICameraModule>();
        camera.ScrollTo(We.Module<IGridModule>().IndexToWorld(Tile(x, y)), instant: true);

        for (var frame = 0; frame < 30; frame++)
        {
            We.Player.Step();
            var (_, box) = Assert.Single(Texts());
            var barBox = ((RectNode)bar.body).WorldRect;
            Assert.InRange(box.Center.X, barBox.X, barBox.XMax);
            Assert.InRange(box.Y, barBox.Y, barBox.YMax + box.Height);
        }
    }

    /// <summary>A close-up, or a player zoomed in, leaves units beyond the edges of the screen: their bars are not cut there.</summary>
    [Fact]
    public void Zoomed_in_no_bar_is_cut_by_the_edge_of_the_screen_and_those_in_view_stay()
    {
        EntityId[] units = [.. Enumerable.Range(0, 5).Select(x => game.Spawn("RukGolem", Tile(2 * x, 3), x % 2 == 0 ? game.They : We))];
        We.Player.Run(1);
        We.Player.Focus();
        We.Player.Send(InputEvent.Wheel(Display.Size / 2, 50));
        var camera = We.Module<ICameraModule>();
        var screen = We.Hud().LifeBarContainer.WorldRect;
        var seen = 0;
        foreach (var x in (int[])[1, 4, 7])
        {
            camera.ScrollTo(We.Module<IGridModule>().IndexToWorld(Tile(x, 3)), instant: true);
            We.Player.Run(.5);
            var bars = We.Hud().LifeBarContainer.GetAllInChildren<LifeBar>().ToList();
            foreach (var box in bars.Where(bar => bar.body.ActiveInHierarchy).Select(bar => ((RectNode)bar.body).WorldRect))
                Assert.True(screen.Inflate(1).Contains(box.Min) && screen.Inflate(1).Contains(box.Max), $"{Show(box)} is cut by {Show(screen)}");

            // A unit that stands well inside the view keeps its bar.
            foreach (var unit in units)
            {
                var feet = camera.WorldToViewportPoint(We.ModelOf(unit).Position);
                if (feet.X is < .2f or > .8f) continue;
                seen++;
                Assert.True(bars.Single(bar => bar.CharacterAnchor!.Parent == We.ModelOf(unit)).body.ActiveInHierarchy);
            }
        }

        Assert.True(seen >= 3);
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

    private static List<(FloatingTextItem Item, string Text, Rect Box)> Shown() =>
    [
        .. Scenes.FindAll<FloatingTextItem>().Where(item => item.IsActive).Select(item =>
        {
            var (text, box) = BoxOf(item);
            return (item, text, box);
        }),
    ];

    private static string Show(Rect box) => $"({box.X:0},{box.Y:0})-({box.XMax:0},{box.YMax:0})";

    private static (string Text, Rect Box) BoxOf(FloatingTextItem item)
    {
        var label = item.Node.GetAllInChildren<Label>().Single(label => label.Node.ActiveSelf);
        var rect = (RectNode)label.Node;
        var scale = rect.WorldRect.Size.Y / rect.Size.Y;
        var size = new Vector2(label.PreferredWidth, label.FontSize) * scale;
        return (label.Text, new Rect(rect.WorldRect.Center - size / 2, size));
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
