using static Duvo.Tests.Skirmish;

namespace Duvo.Tests;

/// <summary>Taps come from the player who is waiting, so that they start no move.</summary>
public sealed class BoardInputTests : IDisposable
{
    private static readonly int Near = Tile(4, 3);
    private static readonly int Other = Tile(6, 3);

    /// <summary>Where the hero's figure shows over her tile; at her feet, between them, the ground and her ring show.</summary>
    private const float HeroWaist = .5f;

    private readonly Skirmish game = new();
    private readonly List<string> events = [];
    private readonly List<string> picks = [];

    public BoardInputTests()
    {
        game.Put(Viewer.Hero, Tile(5, 5));
        Viewer.Module<ICameraModule>().ScrollTo(Viewer.Module<IGridModule>().IndexToWorld(Tile(5, 4)), instant: true);
        Viewer.Player.Run(2);
        Board.TilePointerClick += (_, tile) => events.Add($"tile {tile}");
        Board.UnitPointerClick += (_, unit) => events.Add(unit.Id == Viewer.Hero ? "hero" : "another unit");
        Board.BoardBeginDrag += _ => events.Add("drag");
    }

    private Fighter Viewer => game.They;
    private IInputModule Board => Viewer.Module<IInputModule>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EInputMode.Default, "tile 37, hero, drag")]
    [InlineData(EInputMode.BoardOnly, "tile 37, tile 60, drag")]
    [InlineData(EInputMode.Tutorial, "drag")]
    [InlineData(EInputMode.None, "")]
    public void The_mode_decides_what_a_tap_reaches_and_a_drag_is_never_a_tap(EInputMode mode, string expected)
    {
        Board.SetInputMode(mode);

        Tap(Near);
        Tap(Tile(5, 5), height: HeroWaist);
        Viewer.Player.Drag(OnScreen(Near), OnScreen(Other));

        Assert.Equal(expected, string.Join(", ", events));
    }

    [Fact]
    public void The_tutorial_lets_through_one_tap_on_the_tile_or_unit_it_asks_for()
    {
        Board.SetInputMode(EInputMode.Tutorial);

        Board.ToggleForceTileSelection(true, Near);
        Tap(Other, Tile(5, 5), Near, Near);
        Board.ToggleForceUnitSelection(true, Viewer.Hero);
        Tap(Near);
        Tap([Tile(5, 5), Tile(5, 5)], height: HeroWaist);

        Assert.Equal([$"tile {Near}", "hero"], events);
    }

    [Fact]
    public void A_tap_on_the_figure_that_stands_on_the_tile_the_tutorial_asks_for_answers_it_once()
    {
        Board.SetInputMode(EInputMode.Tutorial);

        Board.ToggleForceTileSelection(true, Tile(5, 5));
        Tap(Near, Tile(5, 5), Tile(5, 5));

        Assert.Equal([$"tile {Tile(5, 5)}"], events);
    }

    /// <summary>A lesson asks for the tile behind the hero, whose figure hides part of it: a tap there through her still answers it.</summary>
    [Fact]
    public void A_tap_through_a_figure_on_the_tile_the_tutorial_asks_for_answers_it()
    {
        var behind = Tile(5, 6);
        Board.SetInputMode(EInputMode.Tutorial);
        Board.ToggleForceTileSelection(true, behind);

        Tap(behind);

        Assert.Equal([$"tile {behind}"], events);
    }

    /// <summary>The camera looks along the board's rows, so a figure's head is drawn over the tile behind it.</summary>
    [Theory]
    [InlineData(true, "hero")]
    [InlineData(false, "another unit")]
    public void A_tap_on_the_head_of_a_unit_in_front_of_another_means_the_unit_in_front(bool heroInFront, string expected)
    {
        var (front, behind) = (Tile(5, 5), Tile(5, 6));
        game.Put(Viewer.Hero, heroInFront ? front : behind);
        game.Put(Viewer.EnemyHero, heroInFront ? behind : front);
        Viewer.Player.Run(1);

        Tap(front, height: 1.4f);
        Viewer.Module<IInputModule>().SetInputMode(EInputMode.Tutorial);
        Board.ToggleForceTileSelection(true, front);
        Tap(front, height: 1.4f);

        Assert.Equal([expected, $"tile {front}"], events);
    }


    /// <summary>
    /// A unit's tap box is a box, wider than a hat: beside the hat of the unit in front, the chest of the unit behind shows, and a tap
    /// there means the unit behind. Straight behind the hat, the unit in front is drawn and tapped.
    /// </summary>
    [Fact]
    public void A_tap_on_the_unit_behind_where_it_shows_beside_the_head_in_front_means_the_unit_behind()
    {
        var (front, behind) = (Tile(5, 5), Tile(5, 6));
        game.Put(Viewer.Hero, front);
        game.Put(Viewer.EnemyHero, behind);
        Viewer.Player.Run(1);

        Tap([behind], height: 1f, across: -.2f);
        Tap([behind], height: 1f, across: 0);

        Assert.Equal(["another unit", "hero"], events);
    }

    /// <summary>
    /// A pick-up floats over its tile, where the ground behind it belongs to the next row; a tap on it means its own tile, also to a
    /// lesson that asks for that tile.
    /// </summary>
    [Fact]
    public void A_tap_on_a_pick_up_means_the_tile_it_lies_on()
    {
        game.Spawn("ManaPotion", Near);
        Viewer.Player.Run(1);

        Tap([Near], height: .8f);
        Board.SetInputMode(EInputMode.Tutorial);
        Board.ToggleForceTileSelection(true, Near);
        Tap([Near], height: .8f);

        Assert.Equal([$"tile {Near}", $"tile {Near}"], events);
    }

    /// <summary>
    /// A figure reaches past the box that takes taps on its unit, with a raised staff or a tail; a tap on what shows of it there means
    /// that unit, never the tile on whose ground the tap would land.
    /// </summary>
    [Fact]
    public void A_tap_on_a_figure_where_it_reaches_past_its_tap_box_means_that_unit()
    {
        var hero = Scenes.FindAll<EntityVisual>().Single(visual => visual.Instance.Id == Viewer.Hero);
        var box = hero.Node.Require<BoxCollider>();
        var beyond = (from height in Enumerable.Range(6, 30).Select(step => step / 20f)
                      from across in Enumerable.Range(-18, 37).Select(step => step / 20f)
                      let screen = OnScreen(Tile(5, 5), height, across)
                      let ray = Camera.Main!.ScreenPointToRay(screen)
                      where box.Intersect(ray) is null && box.MeetWrapped(ray) is not null
                      select screen).ToList();
        Assert.NotEmpty(beyond);

        Viewer.Player.TapAt(beyond[0]);
        Viewer.Player.Run(1.5);
        Viewer.Player.TapAt(beyond[^1]);

        Assert.Equal(["hero", "hero"], events);
    }

    /// <summary>
    /// In a crowd, a tap on a unit's bar means that unit, though the ground behind the bar lies under it, and so does a tap on the very
    /// top of its figure, where its hat reaches out of its tap box in front of the unit behind. Where a unit takes no taps, as on a board
    /// that takes tiles only, neither does its bar.
    /// </summary>
    [Theory]
    [InlineData(EInputMode.Default, true)]
    [InlineData(EInputMode.BoardOnly, false)]
    public void A_tap_on_a_units_bar_or_the_top_of_its_head_in_a_crowd_means_that_unit(EInputMode mode, bool taken)
    {
        var crowd = Crowd();
        Board.SetInputMode(mode);

        foreach (var unit in crowd.Keys)
        {
            foreach (var point in (Func<EntityId, Vector2>[])[BarOf, TopOf])
            {
                Viewer.Player.TapAt(point(unit));
                Viewer.Player.Run(1.5);
            }
        }

        Assert.Equal(crowd.Values.SelectMany(name => Enumerable.Repeat(taken ? name : "a tile", 2)), picks);
    }

    /// <summary>A bar is drawn over what stands behind its unit, another unit's figure too: a tap there means the bar's unit.</summary>
    [Fact]
    public void A_tap_where_a_bar_lies_over_another_units_figure_means_the_bars_unit()
    {
        var crowd = Crowd();

        var overlaps = (from bar in Scenes.FindAll<LifeBar>()
                        where bar.body.ActiveInHierarchy
                        let owner = UnitOf(bar)
                        let box = DrawnBox(bar)
                        from x in Enumerable.Range(0, 20).Select(step => box.X + (box.Width * (step + .5f) / 20))
                        from y in Enumerable.Range(0, 8).Select(step => box.Y + (box.Height * (step + .5f) / 8))
                        let screen = UiSpace.ToScreen(new Vector2(x, y))
                        where Physics.Pick(screen, out var hit) && hit.Node.Get<EntityVisual>() is { } other && other.Instance.Id != owner
                        select (owner, screen)).ToList();
        Assert.NotEmpty(overlaps);

        Viewer.Player.TapAt(overlaps[0].screen);
        Viewer.Player.Run(1.5);

        Assert.Equal([crowd[overlaps[0].owner]], picks);
    }

    /// <summary>A lesson that asks for a unit is answered by a tap on its bar, once.</summary>
    [Fact]
    public void A_tap_on_the_bar_of_the_unit_the_tutorial_asks_for_answers_it()
    {
        var crowd = Crowd();
        Board.SetInputMode(EInputMode.Tutorial);
        Board.ToggleForceUnitSelection(true, Viewer.EnemyHero);

        foreach (var unit in (EntityId[])[Viewer.Hero, Viewer.EnemyHero, Viewer.EnemyHero])
        {
            Viewer.Player.TapAt(BarOf(unit));
            Viewer.Player.Run(1.5);
        }

        Assert.Equal(["their hero"], picks);
    }

    /// <summary>
    /// What is drawn over a unit stands in for it as its bar does: a tap on the letters that drift off a sleeper's head, or on the
    /// letters of a text that floats over a unit, means that unit, though the ground or another tile lies behind them.
    /// </summary>
    [Fact]
    public void A_tap_on_a_sleepers_letters_or_on_a_text_over_a_unit_means_that_unit()
    {
        var sleeper = game.Spawn("MadGnome", Tile(3, 5), Viewer);
        game.OnBoth(fighter => fighter.Module<IStatusModule>().AddStatus(
            new StatusInfoToAdd { source = sleeper, target = sleeper, statusId = InGameHirelingsModule.SleepStatus }));
        Viewer.Player.Run(2);
        Board.UnitPointerClick += (_, unit) => picks.Add(unit.Id == sleeper ? "the sleeper" : unit.Id == Viewer.Hero ? "the hero" : "another unit");
        Board.TilePointerClick += (_, _) => picks.Add("a tile");

        var letters = Scenes.FindAll<StandIn>().Single(standIn => standIn.Node.Get<BoxCollider>() is { IsActiveAndEnabled: true });
        var box = letters.Node.Require<BoxCollider>();
        var onLetters = Camera.Main!.WorldToScreenPoint(letters.Node.TransformPoint(box.center)).AsVector2();
        Viewer.Player.TapAt(onLetters);
        Viewer.Player.Run(1.5);

        Viewer.Module<IFloatingTextModule>().AddFloatingText(Viewer.Hero, "1234", FloatingTextType.Damage);
        Viewer.Player.Run(.3);
        var text = Scenes.FindAll<Label>().Single(label => label.Text == "1234" && label.Node.ActiveInHierarchy);
        var onText = UiSpace.ToScreen(text.Node.TransformPoint(new Vector3(text.Ink.Center, 0)).AsVector2());
        Viewer.Player.TapAt(onText);

        // Behind either lies what is not their unit.
        foreach (var (spot, unit) in ((Vector2, EntityId)[])[(onLetters, sleeper), (onText, Viewer.Hero)])
            Assert.False(Physics.Pick(spot, out var behind, node => node.Get<StandIn>() is not null) && behind.Node.Get<EntityVisual>()?.Instance.Id == unit);
        Assert.Equal(["the sleeper", "the hero"], picks);
    }

    /// <summary>Both heroes and four hirelings of either side, each with neighbours beside and behind it.</summary>
    private Dictionary<EntityId, string> Crowd()
    {
        game.Put(Viewer.EnemyHero, Tile(5, 6));
        Dictionary<EntityId, string> crowd = new() { [Viewer.Hero] = "our hero", [Viewer.EnemyHero] = "their hero" };
        foreach (var (kind, tile, ours) in ((string, int, bool)[])[("MadGnome", Tile(4, 5), false), ("SniperSkunk", Tile(4, 6), true),
                     ("RukGolem", Tile(6, 6), true), ("MadGnome", Tile(6, 5), true)])
            crowd[game.Spawn(kind, tile, ours ? Viewer : game.We)] = $"{kind} on {tile}";
        Viewer.Player.Run(2);
        Board.TilePointerClick += (_, _) => picks.Add("a tile");
        Board.UnitPointerClick += (_, unit) => picks.Add(crowd[unit.Id]);
        return crowd;
    }

    private static EntityId UnitOf(LifeBar bar) => bar.CharacterAnchor!.Parent!.Require<EntityVisual>().Instance.Id;

    /// <summary>The box, in UI space, of what a unit's bar draws now.</summary>
    private static Rect DrawnBox(LifeBar bar)
    {
        var boxes = bar.body.GetAllInChildren<Graphic>().Where(graphic => graphic.Node.ActiveInHierarchy).Select(graphic => graphic.Rect.WorldRect);
        return boxes.Aggregate((all, box) => Rect.FromMinMax(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
    }

    /// <summary>The middle of what the unit's bar draws, on the screen.</summary>
    private static Vector2 BarOf(EntityId unit) => UiSpace.ToScreen(DrawnBox(Scenes.FindAll<LifeBar>().Single(bar => UnitOf(bar) == unit)).Center);

    /// <summary>Just under the highest point of the unit's figure as it stands now, on the screen.</summary>
    private static Vector2 TopOf(EntityId unit)
    {
        var model = Scenes.FindAll<EntityVisual>().Single(visual => visual.Instance.Id == unit).Node;
        var top = model.GetAllInChildren<FigureRenderer>().SelectMany(figure => figure.mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position,
            Matrix4x4.CreateTranslation(-figure.pivots[vertex.Joint]) * figure.joints[vertex.Joint].LocalToWorld)))
            .Select(point => Camera.Main!.WorldToScreenPoint(point).AsVector2()).MaxBy(point => point.Y);
        return top - new Vector2(0, 2);
    }

    private Vector2 OnScreen(int tile, float height = 0.1f, float across = 0)
    {
        var point = Viewer.Module<IGridModule>().IndexToWorld(tile) + new Vector3(across, height, 0);
        return Viewer.Module<ICameraModule>().WorldToViewportPoint(point) * new Vector2(Display.Width, Display.Height);
    }

    private void Tap(params int[] tiles) => Tap(tiles, height: 0.1f);

    private void Tap(int tile, float height) => Tap([tile], height);

    private void Tap(int[] tiles, float height, float across = 0)
    {
        foreach (var tile in tiles)
        {
            Viewer.Player.TapAt(OnScreen(tile, height, across));

            // The camera glides to what was tapped.
            Viewer.Player.Run(1.5);
        }
    }
}
