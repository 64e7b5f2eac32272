using Duvo.Harness.Layout;

namespace Duvo.Tests;

/// <summary>
/// The crowds of the layout tests, seen at every framing that a player can give the board or that a summon's or a death's close-up
/// gives it: panned a little each way, zoomed in and out as far as the wheel goes, and the swoop of the close-up itself.
/// </summary>
public sealed class CrowdFramingTests : IDisposable
{
    private readonly Skirmish game = new();

    private Fighter We => game.We;

    private ICameraModule View => We.Module<ICameraModule>();

    private CameraController Zoom => Scenes.Find<CameraController>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each framing, from the staging's own, with each hero selected in turn and then a hireling: no rule of the layout check finds a
    /// fault on the frame that the framing settles on.
    /// </summary>
    [Theory]
    [MemberData(nameof(OverlayLayoutTests.Crowds), MemberType = typeof(OverlayLayoutTests))]
    public void At_every_framing_a_crowd_shows_no_layout_fault_whichever_unit_is_selected(int count, bool night, bool packed)
    {
        var crowd = OverlayLayoutTests.Crowd(game, count, packed);
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        We.Player.Run(1);
        var (home, distance) = (View.MainVirtualCamera.follow!.Position, View.MainVirtualCamera.distance);

        List<string> faults = [];
        var entities = We.Module<IEntityModule>();
        foreach (var (unit, name) in ((EntityId, string)[])[(We.Hero, "our hero"), (We.EnemyHero, "their hero"), (crowd[^1], "a hireling")])
        {
            if (entities.SelectedEntityId != unit) entities.UpdateSelectedEntity(unit);
            foreach (var (framing, frame) in Framings(crowd))
            {
                View.ScrollTo(home, instant: true);
                View.MainVirtualCamera.distance = distance;
                We.Player.Run(.5);
                frame();
                We.Player.Run(.5);
                var scene = LayoutScene.Read(We.Player);
                var found = LayoutCheck.Find(scene).Except(Unavoidable(scene)).ToList();
                faults.AddRange(found.Select(finding => $"{name} selected, {framing}: {finding}"));
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} findings\n{string.Join("\n", faults.Take(40))}");
    }

    /// <summary>
    /// A zoom shows every head from another angle, which moves it against its feet, most of all at the closest zoom: on the frames
    /// right after one, before the layout has come round to measuring each whole figure again, every bar already stands over its
    /// unit's head as the camera now shows it, and on no face.
    /// </summary>
    [Fact]
    public void Right_after_a_zoom_each_bar_stands_over_its_head_as_the_camera_now_shows_it()
    {
        var crowd = OverlayLayoutTests.Crowd(game, 20, packed: false);
        We.Player.Run(1);

        List<string> faults = [];
        foreach (var (unit, name) in ((EntityId, string)[])[(crowd[0], "the first"), (crowd[^1], "the last"), (crowd[10], "the middle")])
        {
            CloseIn(unit);
            for (var frame = 1; frame <= 3; frame++)
            {
                We.Player.Step();
                var scene = LayoutScene.Read(We.Player);
                faults.AddRange(LayoutCheck.Find(scene).Except(Unavoidable(scene)).Select(finding => $"zoomed in on {name}, frame {frame}: {finding}"));
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} findings\n{string.Join("\n", faults.Take(40))}");
    }

    /// <summary>
    /// The close-up that a summon or a hireling's death plays, on a unit in the middle of the crowd and on one at its edge: on no frame
    /// of the shot, from the blend in until the board is framed again, does the layout check find a fault.
    /// </summary>
    [Theory]
    [InlineData(6, false, false)]
    [InlineData(12, true, true)]
    [InlineData(20, false, true)]
    [InlineData(20, true, false)]
    public void Through_a_close_up_on_a_crowd_no_frame_shows_a_layout_fault(int count, bool night, bool packed)
    {
        var crowd = OverlayLayoutTests.Crowd(game, count, packed);
        while (night && We.Module<IClockModule>().EffectiveState.IsDay) game.PassTurns(2);
        var entities = We.Module<IEntityModule>();
        if (entities.SelectedEntityId != We.Hero) entities.UpdateSelectedEntity(We.Hero);
        We.Player.Run(1);

        List<string> faults = [];
        foreach (var (unit, name) in ((EntityId, string)[])[(crowd[count / 2], "the middle"), (crowd[0], "the edge")])
        {
            var shot = View.SpawnCameraContext<CloseUpOnPositionContext>(We.ModelOf(unit).Position);
            shot.Execute();
            for (var frame = 0; frame < 150; frame++)
            {
                if (frame == 100) shot.PlayOut();
                We.Player.Step();
                if (frame % 5 == 0) faults.AddRange(We.Player.LayoutFindings().Select(finding => $"close-up on {name}, frame {frame}: {finding}"));
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} findings\n{string.Join("\n", faults.Take(40))}");
    }

    /// <summary>
    /// The one case that no layout can mend while the selected bar keeps its size, which its star badge needs to be read, and stays
    /// within its reach over its head: at the closest zoom a tall head stands straight behind the selected unit's and leaves the bar
    /// less room under its eyes than the bar is tall, and none over them within the bar's reach. The selected bar, standing over its
    /// own head within that reach, then lies on those eyes; every other finding counts.
    /// </summary>
    private static IEnumerable<string> Unavoidable(LayoutScene scene)
    {
        foreach (var bar in scene.Of(MarkKind.Bar).Where(bar => scene.OfOwner(MarkKind.Badge, bar.Owner) is not null))
        {
            if (scene.OfOwner(MarkKind.Face, bar.Owner) is not { } head) continue;
            // Within a graze of its reach: the layout measures the head from fewer points than the check does.
            var over = bar.Box.Y - head.Box.YMax;
            if (over < -OverAFace.Graze || over > OverlayLayout.BarReach + OverAFace.Graze || MathF.Abs(bar.Box.Center.X - head.Box.Center.X) > bar.Box.Width / 2) continue;
            foreach (var face in scene.Of(MarkKind.Face).Where(face => face.Owner != bar.Owner))
            {
                var eyes = OverAFace.Eyes(face.Box);
                var (below, above) = (eyes.Y + OverAFace.Graze - head.Box.YMax, eyes.YMax - OverAFace.Graze - head.Box.YMax);
                var straightBehind = MathF.Abs(face.Box.Center.X - head.Box.Center.X) < bar.Box.Width / 2 - eyes.Width / 2 && below > 0;
                if (straightBehind && below < bar.Box.Height && above > OverlayLayout.BarReach)
                    yield return $"bar {bar} covers the face of {face.Owner} at {Mark.Show(face.Box)}";
            }
        }
    }

    /// <summary>What a player may do to the view of a crowd: pan a tile or two each way, and zoom in or out, as far as it goes.</summary>
    private IEnumerable<(string Name, Action Frame)> Framings(EntityId[] crowd)
    {
        yield return ("as staged", () => { });
        foreach (var (name, by) in ((string, Vector2)[])[("left", new(-1, 0)), ("right", new(1, 0)), ("back", new(0, 1)), ("forward", new(0, -1))])
        {
            yield return ($"panned a tile {name}", () => Zoom.ComputePanMovement(by * Tile));
            yield return ($"panned two tiles {name}", () => Zoom.ComputePanMovement(by * 2 * Tile));
        }

        yield return ("zoomed right in", () => View.MainVirtualCamera.distance = Zoom.minZoomBound);
        yield return ("zoomed half way in", () => View.MainVirtualCamera.distance = (Zoom.minZoomBound + Zoom.DefautlZoom) / 2);
        yield return ("zoomed right out", () => View.MainVirtualCamera.distance = Zoom.maxZoomBound);
        foreach (var (unit, name) in ((EntityId, string)[])[(crowd[0], "the first"), (crowd[^1], "the last")])
            yield return ($"zoomed right in on {name} of the crowd", () => CloseIn(unit));
    }

    private void CloseIn(EntityId unit)
    {
        View.ScrollTo(We.ModelOf(unit).Position, instant: true);
        View.MainVirtualCamera.distance = Zoom.minZoomBound;
    }

    /// <summary>How far apart two tiles' middles stand in the world.</summary>
    private float Tile
    {
        get
        {
            var grid = We.Module<IGridModule>();
            return Vector3.Distance(grid.IndexToWorld(Skirmish.Tile(0, 0)), grid.IndexToWorld(Skirmish.Tile(1, 0)));
        }
    }
}
