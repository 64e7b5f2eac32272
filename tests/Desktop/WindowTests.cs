using Duvo.Content.Kits.Arenas;
using Duvo.Content.Kits.Effects;
using Duvo.Content.Kits.Figures;
using Duvo.Content.Kits.Meshes;
using Duvo.Desktop;
using Duvo.Desktop.Graphics;
using Duvo.Desktop.Windowing;
using Duvo.Desktop.World;
using SkiaSharp;

namespace Duvo.Tests;

/// <summary>Window tests share one collection, and so run one at a time, because SDL belongs to the whole process.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void An_instantaneous_click_in_a_real_letterboxed_window_presses_the_button_under_it()
    {
        using var game = new Sandbox();
        using var window = Window.Open();
        var canvas = Node.Create<RectNode>("Canvas");
        canvas.Add<Canvas>();
        var corner = Node.Create<RectNode>("TopLeft", canvas);
        (corner.AnchorMin, corner.AnchorMax) = (new(0, .9f), new(.1f, 1));
        corner.Add(new Image { takesHits = true });
        var clicks = 0;
        corner.Add<Button>().onClick.Add(() => clicks++);

        IEnumerator Play()
        {
            yield return null;
            screen.Resize(975, 600);
            var giveUp = Time.RealTime + 30;
            yield return Wait.Until(() => Display.Height == 600 || Time.RealTime > giveUp);

            // The game is 375 pixels wide, after a bar of 300. Press and release both arrive before the next frame.
            screen.Click(20, 20);
            screen.Click(320, 20);
            yield return Wait.Until(() => clicks > 0 || Time.RealTime > giveUp);
            yield return Wait.RealSeconds(.3f);
        }

        Assert.Equal(new Vector2Int(405, 720), window.PixelSize);
        new GameLoop(game.Host, window).Run(() => HostTasks.Start(ThenQuit(HostTasks.Start(Play()))));

        game.ThrowOnLoggedErrors();
        Assert.Equal((375, 1), (Display.Width, clicks));
    }

    [Fact]
    public void A_figure_is_drawn_where_the_camera_says_it_is_and_stays_bright_when_night_falls()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        var camera = ArenaUnderCamera();
        Node.Instantiate(RedBall.Template(), new(1.5f, 0, 3.5f), Quaternion.Identity);
        SKColor Seen(Vector3 point) => PixelAt(offscreen.Capture(game.Host), camera, point);

        game.Step();
        Assert.True(Seen(new(1.5f, .6f, 3.6f)) is { Red: > 200, Green: < 80 });
        Assert.True(Seen(new(3.5f, 0, 1.5f)) is { Red: > 200, Green: > 170 });

        Lighting.SetGlobal(Lighting.DayNight, 1);
        game.Run(2);
        Assert.True(Seen(new(1.5f, .6f, 3.6f)) is { Red: > 200, Green: < 80 });
        Assert.True(Seen(new(3.5f, 0, 1.5f)) is { Red: < 150, Blue: > 150 });
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void Still_scenery_hides_what_is_behind_it_frame_after_frame_and_shows_at_once_where_it_moves()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        var camera = ArenaUnderCamera();

        // A red figure on the ground, and a blue boulder that floats between it and the camera.
        Node.Instantiate(RedBall.Template(), new(2.5f, 0, 2.17f), Quaternion.Identity);
        var boulder = Node.Create("Boulder").Add(new MeshRenderer
        {
            mesh = MeshKit.Build(8, kit => kit.Ball(Vector3.Zero, 1, 0x0000FF)),
            materials = [Materials.Scenery],
        });
        boulder.Node.Position = new(2.5f, 3, 0);
        SKColor Seen(Vector3 point)
        {
            game.Step();
            return PixelAt(offscreen.Capture(game.Host), camera, point);
        }

        var figure = new Vector3(2.5f, .4f, 2.17f);
        Assert.All(Enumerable.Range(0, 4).Select(_ => Seen(figure)), seen => Assert.True(seen is { Blue: > 150, Red: < 100 }, $"{seen}"));

        boulder.Node.Position = new(4, 3, 0);
        Assert.True(Seen(figure) is { Red: > 200, Blue: < 100 });
        Assert.True(Seen(new(4, 3, 0)) is { Blue: > 150, Red: < 100 });

        // The camera's own move shows at once too.
        camera.Node.Position = new(4, 15, -10);
        camera.Node.LookAt(new(4, 0, 2.5f));
        Assert.True(Seen(new(4, 3, 0)) is { Blue: > 150, Red: < 100 });
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void An_arenas_ground_is_shaded_once_where_it_shows_under_its_terraces_and_the_boards_floor()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        ArenaUnderCamera();
        using var meter = new PassMeter(offscreen.Gpu);
        offscreen.Gpu.Meter = meter;
        game.Step();
        offscreen.Draw(game.Host);
        meter.EndFrame();
        offscreen.Gpu.Meter = null;

        // The sea is drawn last of all that is opaque, so it shades only what shows of it; the ground and the sea never show on the
        // same pixel. Turf under the board's floor that is shaded before the floor covers it would count twice.
        long Pixels(string pass) => meter.Passes().Single(measured => measured.Pass == pass).Median.Pixels;
        var (ground, sea) = (Pixels("ground"), Pixels("sea"));
        Assert.True(ground > 180 * 320 / 4, $"{ground}");
        Assert.True(ground + sea <= 180 * 320, $"{ground} + {sea}");
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void The_sea_drifts_beside_still_scenery_just_as_it_does_in_a_view_drawn_afresh()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        ArenaUnderCamera();
        SKColor[] Seen(Offscreen screen)
        {
            using var picture = screen.Capture(game.Host);
            return picture.Pixels;
        }

        // Drawn, drawn again and copied, then laid from the copies; a second later the sea has moved on.
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            Seen(offscreen);
        }

        var still = Seen(offscreen);

        // Over sixty frames the sea moves in steps too small to see, and is drawn again only when it takes one.
        using (var meter = new PassMeter(offscreen.Gpu))
        {
            offscreen.Gpu.Meter = meter;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                offscreen.Draw(game.Host);
            }

            offscreen.Gpu.Meter = null;
            Assert.InRange(meter.Passes().Single(pass => pass.Pass == "sea-copy").Share, .02, .3);
        }

        var drifted = Seen(offscreen);
        using var fresh = new Offscreen(supersampling: 1);
        var afresh = Seen(fresh);

        static int Differing(SKColor[] a, SKColor[] b) => a.Where((pixel, i) => pixel != b[i]).Count();
        Assert.InRange(Differing(still, drifted), 500, 50_000);
        Assert.Equal(0, Differing(drifted, afresh));
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void A_view_laid_from_the_scenerys_copy_shows_a_figure_its_shadow_and_the_scenery_before_it_as_one_drawn_afresh()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        ArenaUnderCamera();

        // A red figure with its shadow on the ground, and a blue boulder of scenery that hides a part of it.
        Node.Instantiate(RedBall.Template(), new(2.5f, 0, 2.17f), Quaternion.Identity);
        var boulder = Node.Create("Boulder").Add(new MeshRenderer
        {
            mesh = MeshKit.Build(8, kit => kit.Ball(Vector3.Zero, .35f, 0x0000FF)),
            materials = [Materials.Scenery],
        });
        boulder.Node.Position = new(2.85f, .7f, 1.55f);

        // An opaque band over the lowest 80 rows, which hides them whole.
        var canvas = Node.Create<RectNode>("Canvas");
        canvas.Add<Canvas>();
        var band = Node.Create<RectNode>("Band", canvas);
        (band.AnchorMin, band.AnchorMax) = (Vector2.Zero, new(1, .25f));
        band.Add(new Image { Color = Color.Red });

        // Drawn, drawn again and copied, then laid from the copy, twice: the shadow's stencil must start clear each time. The copy
        // is laid whole once made, only on the rows that show and the two it takes for smoothing beside them.
        for (var frame = 0; frame < 3; frame++)
        {
            using var made = new PassMeter(offscreen.Gpu);
            offscreen.Gpu.Meter = made;
            game.Step();
            offscreen.Draw(game.Host);
            offscreen.Gpu.Meter = null;
            if (frame == 1)
            {
                var laidPixels = made.Passes().Single(pass => pass.Pass == "copy").Median.Pixels;
                Assert.True(laidPixels is >= 180 * 241 and <= 180 * 243, $"{laidPixels}");
            }
        }

        using var meter = new PassMeter(offscreen.Gpu);
        offscreen.Gpu.Meter = meter;
        game.Step();
        using var laid = offscreen.Capture(game.Host);
        meter.EndFrame();
        offscreen.Gpu.Meter = null;
        Assert.Equal(["copy", "figures"], meter.Passes().Select(pass => pass.Pass).Where(pass => pass is "copy" or "figures" or "scenery"));

        using var fresh = new Offscreen(supersampling: 1);
        using var afresh = fresh.Capture(game.Host);
        Assert.True(afresh.Pixels.Count(pixel => pixel is { Red: > 200, Green: < 80 }) > 100);
        Assert.True(afresh.Pixels.Count(pixel => pixel is { Blue: > 150, Red: < 100 }) > 100);
        Assert.Equal(afresh.Pixels, laid.Pixels);
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void Figures_shadows_and_what_is_blended_leave_nothing_behind_where_they_moved_on_a_view_laid_from_the_scenerys_copy()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        ArenaUnderCamera();

        // A red figure with its outline and shadow, a green one that floats high over its shadow, and a see-through blue one, all of
        // which move over the still scenery.
        var walker = Node.Instantiate(RedBall.Template(), new(1, 0, 2), Quaternion.Identity);
        MeshRenderer Ball(string name, uint color, Vector3 at)
        {
            var ball = Node.Create(name).Add(new MeshRenderer
            {
                mesh = MeshKit.Build(8, kit => kit.Ball(Vector3.Zero, .3f, color)),
                materials = [Materials.Figure],
                castsShadow = true,
            });
            ball.Node.Position = at;
            return ball;
        }

        var floater = Ball("Floater", 0x00FF00, new(1.5f, 4, 3.5f));
        var ghost = Ball("Ghost", 0x0000FF, new(4, .6f, 3));
        ghost.color = Color.White with { A = .5f };
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            offscreen.Draw(game.Host);
        }

        // Steps of a few pixels and a still frame: each frame lays the copy only where the one before drew, and shows what one drawn
        // afresh does.
        using var meter = new PassMeter(offscreen.Gpu);
        foreach (var step in (ReadOnlySpan<float>)[.3f, .3f, 0, .6f])
        {
            walker.Position += new Vector3(step, 0, step / 4);
            floater.Node.Position += new Vector3(step, 0, -step);
            ghost.Node.Position -= new Vector3(step, 0, step / 2);
            offscreen.Gpu.Meter = meter;
            game.Step();
            using var laid = offscreen.Capture(game.Host);
            offscreen.Gpu.Meter = null;
            using var fresh = new Offscreen(supersampling: 1);
            using var afresh = fresh.Capture(game.Host);
            Assert.Equal(afresh.Pixels, laid.Pixels);
        }

        var passes = meter.Passes().ToDictionary(pass => pass.Pass);
        Assert.False(passes.ContainsKey("scenery"));
        Assert.InRange(passes["copy"].Median.Pixels, 1, 180 * 320 / 2);
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void A_shaken_view_keeps_the_scenerys_copy_and_shows_the_board_where_the_shaken_camera_sees_it()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        var camera = ArenaUnderCamera();
        Node.Instantiate(RedBall.Template(), new(2.5f, 0, 2.17f), Quaternion.Identity);
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            offscreen.Draw(game.Host);
        }

        // Moved as a shake moves it, by half a unit to its right and a quarter up: some twenty pixels at this size.
        var steady = camera.View;
        camera.tremble = new(.5f, .25f);
        camera.Node.Position += Vector3.Transform(new Vector3(camera.tremble, 0), camera.Node.Rotation);
        var ball = new Vector3(2.5f, .4f, 2.17f);
        using var meter = new PassMeter(offscreen.Gpu);
        offscreen.Gpu.Meter = meter;
        var seen = PixelAt(offscreen.Capture(game.Host), camera, ball);
        meter.EndFrame();
        offscreen.Gpu.Meter = null;

        var passes = meter.Passes().Select(pass => pass.Pass).ToList();
        Assert.Contains("copy", passes);
        Assert.DoesNotContain("scenery", passes);
        Assert.True(seen is { Red: > 200, Blue: < 100 }, $"{seen}");
        Assert.InRange(Vector2.Distance(steady.ToViewport(ball).AsVector2() * steady.Size, camera.View.ToViewport(ball).AsVector2() * steady.Size), 15, 40);

        // Still again, it is drawn from where it stands.
        camera.tremble = default;
        game.Step();
        Assert.True(PixelAt(offscreen.Capture(game.Host), camera, ball) is { Red: > 200, Blue: < 100 });
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void A_camera_that_drifts_or_glides_keeps_the_scenerys_copy_shows_the_board_where_it_sees_it_and_once_still_is_drawn_where_it_stands()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        // Far off and narrow, as a battle's camera looks down on its board.
        var camera = ArenaUnderCamera();
        camera.Node.Position = new(2.5f, 36, -27.7f);
        camera.Node.LookAt(new(2.5f, 0, 2.5f));
        camera.fieldOfView = 12;
        var ball = new Vector3(2.5f, .4f, 2.17f);
        Node.Instantiate(RedBall.Template(), ball with { Y = 0 }, Quaternion.Identity);
        (List<string> Passes, SKColor[] Seen, Vector2 Off) Frame(Vector3 move)
        {
            camera.Node.Position += move;
            using var meter = new PassMeter(offscreen.Gpu);
            offscreen.Gpu.Meter = meter;
            game.Step();
            using var picture = offscreen.Capture(game.Host);
            meter.EndFrame();
            offscreen.Gpu.Meter = null;

            // How far the middle of the red ball lies from where the camera sees it, which is where the life bars go.
            var (pixels, sum, count) = (picture.Pixels, Vector2.Zero, 0);
            for (var i = 0; i < pixels.Length; i++)
            {
                if (pixels[i] is { Red: > 200, Green: < 90, Blue: < 90 })
                {
                    (sum, count) = (sum + new Vector2(i % picture.Width + .5f, i / picture.Width + .5f), count + 1);
                }
            }

            var at = camera.WorldToScreenPoint(ball);
            return ([.. meter.Passes().Select(pass => pass.Pass)], pixels, sum / count - new Vector2(at.X, picture.Height - at.Y));
        }

        var still = Vector2.Zero;
        for (var frame = 0; frame < 3; frame++)
        {
            still = Frame(Vector3.Zero).Off;
        }

        // A thousandth of a unit a frame is some fortieth of a pixel here, and three hundredths one pixel or more, as a battle's
        // camera glides to a cast: a view drawn afresh would draw the scenery again in every frame of the glide. A tenth is more
        // than the picture may be moved in a frame: every frame draws the scenery, and none of them puts it in the copy for nothing.
        // The red ball's middle is measured to a fraction of a pixel: its shading moves it a little as it crosses the view.
        foreach (var (step, count, mostDrawn, mostCopied, mostOff) in (ReadOnlySpan<(float, int, int, int, float)>)[
            (.001f, 40, 4, 4, .75f), (.03f, 40, 26, 26, .75f), (.1f, 12, 12, 0, 1.5f)])
        {
            var frames = Enumerable.Range(0, count).Select(_ => Frame(new Vector3(step, 0, step / 3))).ToList();
            Assert.InRange(frames.Count(frame => frame.Passes.Contains("scenery") || frame.Passes.Contains("scenery-copy")), 0, mostDrawn);
            Assert.InRange(frames.Count(frame => frame.Passes.Contains("scenery-copy")), 0, mostCopied);
            Assert.InRange(frames.Max(frame => Vector2.Distance(frame.Off, still)), 0, mostOff);
        }

        var (_, seen, _) = Frame(Vector3.Zero);
        using var fresh = new Offscreen(supersampling: 1);
        using var afresh = fresh.Capture(game.Host);
        Assert.Equal(afresh.Pixels, seen);
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void Scenery_that_stands_alike_goes_in_one_call_and_each_piece_shows_in_its_own_colour()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        Display.Resize(180, 320);
        var camera = Node.Create("Camera").Add(new Camera { background = Color.Black });
        camera.Node.Position = new(2.5f, 15, -10);
        camera.Node.LookAt(new(2.5f, 0, 2.5f));
        MeshRenderer Piece(Vector3 at, uint color) => Node.Create("Piece").Add(new MeshRenderer
        {
            mesh = MeshKit.Build(8, kit => kit.Ball(at, .4f, color)),
            materials = [Materials.Scenery],
        });

        (int Draws, SKColor[] Seen) Frame(params Vector3[] points)
        {
            using var meter = new PassMeter(offscreen.Gpu);
            offscreen.Gpu.Meter = meter;
            game.Step();
            using var picture = offscreen.Capture(game.Host);
            meter.EndFrame();
            offscreen.Gpu.Meter = null;
            var draws = (int)meter.Passes().Single(pass => pass.Pass == "scenery").Median.Draws;
            var seen = points.Select(point => camera.WorldToScreenPoint(point))
                .Select(at => picture.GetPixel((int)at.X, picture.Height - (int)at.Y));
            return (draws, [.. seen]);
        }

        // Two pieces at the world's origin share a call, for their surfaces and for their outlines; one moved elsewhere and one
        // tinted each take calls of their own.
        Vector3[] points = [new(.8f, .5f, 2.5f), new(1.7f, .5f, 2.5f), new(2.6f, .5f, 2.5f), new(3.5f, .5f, 2.5f)];
        Piece(points[0], 0x0000FF);
        Piece(points[1], 0x00FF00);
        Piece(points[2], 0xFFFFFF).color = Color.Red;
        Piece(points[3] - new Vector3(1.1f, 0, 0), 0xFFFF00).Node.Position = new(1.1f, 0, 0);
        var (draws, seen) = Frame(points);
        Assert.Equal(2 * 3, draws);
        Assert.True(seen[0] is { Blue: > 150, Red: < 80, Green: < 80 }, $"{seen[0]}");
        Assert.True(seen[1] is { Green: > 150, Red: < 80, Blue: < 80 }, $"{seen[1]}");
        Assert.True(seen[2] is { Red: > 150, Green: < 80, Blue: < 80 }, $"{seen[2]}");
        Assert.True(seen[3] is { Red: > 150, Green: > 150, Blue: < 80 }, $"{seen[3]}");

        // A piece that comes later joins the call, and shows from its first frame.
        var later = new Vector3(2.2f, .5f, 1.2f);
        Piece(later, 0xFF00FF);
        (draws, seen) = Frame(points[0], later);
        Assert.Equal(2 * 3, draws);
        Assert.True(seen[0] is { Blue: > 150, Red: < 80, Green: < 80 }, $"{seen[0]}");
        Assert.True(seen[1] is { Red: > 150, Blue: > 150, Green: < 80 }, $"{seen[1]}");
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void Scenery_that_reaches_off_the_screen_sends_only_what_may_show_and_looks_as_the_part_in_view_does()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        Display.Resize(180, 320);
        var camera = Node.Create("Camera").Add(new Camera { background = Color.Black });
        camera.Node.Position = new(2.5f, 15, -10);
        camera.Node.LookAt(new(2.5f, 0, 2.5f));
        var edge = 2.5f;
        while (camera.WorldToViewportPoint(new(edge, .5f, 2.5f)).X > 0)
        {
            edge -= .05f;
        }

        // Balls in view, one of them mostly over the left edge, and rows of them far to either side, all in one mesh.
        Vector3[] near = [new(edge - .25f, .5f, 2.5f), new(2.5f, .5f, 2.5f), new(4, .5f, 1.5f)];
        var far = Enumerable.Range(0, 8).SelectMany(i => (Vector3[])[new(-12 - 2 * i, .5f, 2.5f), new(16 + 2 * i, .5f, 2.5f)]);
        (long Triangles, SKColor[] Seen) Frame(IEnumerable<Vector3> balls)
        {
            var piece = Node.Create("Piece").Add(new MeshRenderer
            {
                mesh = MeshKit.Build(8, kit =>
                {
                    foreach (var at in balls)
                    {
                        kit.Ball(at, .6f, 0x3080FF);
                    }
                }),
                materials = [Materials.Scenery],
            });
            using var meter = new PassMeter(offscreen.Gpu);
            offscreen.Gpu.Meter = meter;
            game.Step();
            using var picture = offscreen.Capture(game.Host);
            meter.EndFrame();
            offscreen.Gpu.Meter = null;
            piece.Node.Destroy();
            return (meter.Passes().Single(pass => pass.Pass == "scenery").Median.Triangles, picture.Pixels);
        }

        var whole = Frame(near.Concat(far));
        var inView = Frame(near);
        var rim = camera.WorldToScreenPoint(new(edge + .2f, .5f, 2.5f));
        Assert.True(inView.Seen[(319 - (int)rim.Y) * 180 + (int)rim.X] is { Blue: > 150, Red: < 120 });
        Assert.True(inView.Seen.Count(pixel => pixel != SKColors.Black) > 1000);
        Assert.Equal(inView.Triangles, whole.Triangles);
        Assert.Equal(inView.Seen, whole.Seen);
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void An_image_shows_a_cameras_view_the_right_way_up()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen();
        Display.Resize(180, 320);
        var view = new CameraPicture { Size = new(1080, 1920) };
        Node.Create("Camera").Add(new Camera { target = view, fieldOfView = 90, background = Color.Blue });
        Node.Create("Above").Add(new SpriteRenderer { picture = FxArt.Dot, color = Color.Red }).Node.Position = new(0, 1, 2);
        var canvas = Node.Create<RectNode>("Canvas");
        canvas.Add<Canvas>();
        Node.Create<RectNode>("View", canvas).Add(new Image { Picture = view });
        game.Step();

        using var picture = offscreen.Capture(game.Host);

        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(90, 80), picture.GetPixel(90, 240)));
    }

    [Fact]
    public void A_portrait_is_photographed_for_the_window_and_again_when_the_window_grows_much()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen();
        var portrait = RedBall.Portrait(size: 300);
        var world = new WorldRenderer(offscreen.Gpu, supersampling: 1);
        int PhotographedWidth(int height)
        {
            Display.Resize(height * 9 / 16, height);
            world.EndFrame();
            return world.TextureOf(portrait).Width;
        }

        // Twice the pixels it covers, never more than at the full size, and not taken again for a small change.
        Assert.Equal(
            [300, 300, 450, 600, 600],
            new[] { 960, 1000, 1440, 1920, 3840 }.Select(PhotographedWidth));
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void A_frame_is_blanked_where_no_opaque_view_covers_it_and_only_there()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        Display.Resize(180, 320);
        var camera = Node.Create("Camera").Add(new Camera { background = Color.Blue });
        Node.Create("Above").Add(new SpriteRenderer { picture = FxArt.Dot, color = Color.Red }).Node.Position = new(0, 0, 10);
        SKColor Seen(int x, int y)
        {
            game.Step();
            using var picture = offscreen.Capture(game.Host);
            return picture.GetPixel(x, y);
        }

        Assert.Equal((SKColors.Blue, SKColors.Red), (Seen(10, 10), Seen(90, 160)));

        // What the last frame left behind must not show through a see-through view, nor where there is no view at all.
        var bars = new SKColor(0x12, 0x0B, 0x26);
        camera.background = Color.Clear;
        Assert.Equal((bars, SKColors.Red), (Seen(10, 10), Seen(90, 160)));
        camera.Node.Destroy();
        Assert.Equal(bars, Seen(90, 160));
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void Edges_drawn_at_the_screens_own_size_are_smoothed_while_flat_colour_stays_as_it_is_up_to_the_frames_edge()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        Display.Resize(180, 320);
        Node.Create("Camera").Add(new Camera { background = Color.Blue });
        Node.Create("Disc").Add(new MeshRenderer
        {
            mesh = MeshKit.Build(24, kit => kit.Ball(Vector3.Zero, 1, 0xFF0000)),
            materials = [new Material { Name = "Flat", shading = EShading.Unlit }],
        }).Node.Position = new(0, 0, 8);
        game.Step();
        using var picture = offscreen.Capture(game.Host);

        // The disc's colour, which shades from top to bottom but is flat along a row, and the background's up to the frame's edge.
        var inside = picture.GetPixel(90, 160);
        Assert.True(inside is { Red: > 150, Green: 0, Blue: 0 }, $"{inside}");
        Assert.All(Enumerable.Range(30, 120), x => Assert.Equal(inside, picture.GetPixel(x, 160)));
        Assert.All((int[][])[[0, 0], [179, 0], [0, 319], [179, 319], [0, 160], [90, 0]],
            at => Assert.Equal(SKColors.Blue, picture.GetPixel(at[0], at[1])));

        // Without smoothing every pixel is the disc's or the background's; smoothed, the rim mixes the two and nothing else.
        var mixed = picture.Pixels.Where(pixel => pixel is { Red: > 0, Blue: > 0 }).ToList();
        Assert.InRange(mixed.Count, 300, 900);
        Assert.All(mixed, pixel => Assert.True(pixel is { Green: <= 2, Red: < 255, Blue: < 255 } && pixel.Red + pixel.Blue is > 180 and < 260,
            $"{pixel}"));
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Theory]
    [InlineData("an opaque band across", 1f, 1f, false, 0f, true)]
    [InlineData("a see-through band", .5f, 1f, false, 0f, false)]
    [InlineData("a band short of one side", 1f, .9f, false, 0f, false)]
    [InlineData("a band with round corners", 1f, 1f, false, 120f, false)]
    [InlineData("a picture with clear corners", 1f, 1f, true, 0f, false)]
    public void The_world_is_left_out_only_where_the_interface_hides_it_whole(
        string band, float alpha, float width, bool clearCorners, float cornerRadius, bool hides)
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        Display.Resize(180, 320);
        Node.Create("Camera").Add(new Camera { background = Color.Blue });
        var canvas = Node.Create<RectNode>("Canvas");
        canvas.Add<Canvas>();
        var bottom = Node.Create<RectNode>("Bottom", canvas);
        (bottom.AnchorMin, bottom.AnchorMax) = (Vector2.Zero, new(width, .25f));
        bottom.Add(new Image { Color = Color.Red with { A = alpha }, Picture = clearCorners ? FxArt.Dot : null, cornerRadius = cornerRadius });
        using var meter = new PassMeter(offscreen.Gpu);
        offscreen.Gpu.Meter = meter;
        game.Step();
        using var picture = offscreen.Capture(game.Host);
        meter.EndFrame();
        offscreen.Gpu.Meter = null;

        // The band is the lowest 80 rows. Those it hides whole, less one that smoothing reads, are left out; elsewhere the world shows.
        var resolved = meter.Passes().Single(pass => pass.Pass == "resolve").Median.Pixels;
        Assert.True(hides ? resolved is >= 180 * 241 and <= 180 * 243 : resolved == 180 * 320, $"{band}: {resolved}");
        Assert.Equal(SKColors.Blue, picture.GetPixel(90, 237));
        var (x, y) = (alpha < 1 || hides ? 90 : width < 1 ? 175 : 1, hides || alpha < 1 ? 300 : 318);
        Assert.True(picture.GetPixel(x, y) is var seen && (hides ? seen == SKColors.Red : seen.Blue > 100), $"{band}: {seen}");
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void A_battle_under_an_interface_that_hides_it_whole_is_not_drawn_and_shows_again_as_soon_as_it_goes()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        var camera = ArenaUnderCamera();
        Node.Instantiate(RedBall.Template(), new(2.5f, 0, 2.17f), Quaternion.Identity);
        var canvas = Node.Create<RectNode>("Canvas");
        canvas.Add<Canvas>();
        var cover = Node.Create<RectNode>("Cover", canvas);
        (cover.AnchorMin, cover.AnchorMax) = (Vector2.Zero, Vector2.One);
        cover.Add(new Image { Color = Color.Green });
        (SKBitmap Picture, List<string> Passes) Frame()
        {
            game.Step();
            using var meter = new PassMeter(offscreen.Gpu);
            offscreen.Gpu.Meter = meter;
            var picture = offscreen.Capture(game.Host);
            meter.EndFrame();
            offscreen.Gpu.Meter = null;
            return (picture, meter.Passes().Select(pass => pass.Pass).ToList());
        }

        var (covered, passes) = Frame();
        using (covered)
        {
            Assert.Equal(["interface-build", "interface"], passes);
            Assert.All(covered.Pixels, pixel => Assert.Equal(SKColors.Lime, pixel));
        }

        // Once it goes, the next frame shows the battle, the ball where the camera sees it.
        cover.SetActive(false);
        Assert.True(PixelAt(Frame().Picture, camera, new(2.5f, .4f, 2.17f)) is { Red: > 200, Green: < 80 });

        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void Rows_thick_with_interface_are_laid_from_a_copy_that_shows_at_once_whatever_changed_in_them()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        Display.Resize(180, 320);
        Node.Create("Camera").Add(new Camera { background = Color.Blue });
        var canvas = Node.Create<RectNode>("Canvas");
        canvas.Add<Canvas>();
        Image Layer(string name, Vector2 max, Color color)
        {
            var node = Node.Create<RectNode>(name, canvas);
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, max);
            return node.Add(new Image { Color = color });
        }

        // Three see-through layers over the lowest 96 rows, and in their lower left corner a live view, which is never copied.
        Layer("Back", new(1, .3f), Color.Red with { A = .5f });
        var middle = Layer("Middle", new(1, .3f), Color.Green with { A = .5f });
        Layer("Front", new(1, .3f), Color.White with { A = .25f });
        var view = new CameraPicture { Size = new(60, 20) };
        var live = Node.Create("LiveCamera").Add(new Camera { target = view, background = Color.Black, depth = -1 });
        Layer("Live", new(1 / 3f, 20 / 320f), Color.White).Picture = view;
        (SKColor[] Picture, SKColor Live, long Pixels) Frame()
        {
            game.Step();
            using var meter = new PassMeter(offscreen.Gpu);
            offscreen.Gpu.Meter = meter;
            using var picture = offscreen.Capture(game.Host);
            meter.EndFrame();
            offscreen.Gpu.Meter = null;
            return (picture.Pixels, picture.GetPixel(30, 315), meter.Passes().Single(pass => pass.Pass == "interface").Median.Pixels);
        }

        // Painted, painted again and copied, then copied: the same to within a step of rounding. The copy is laid in tiles of 64 by
        // 32 pixels; the one that holds the live view is painted layer by layer, and the rest are laid once.
        var frames = Enumerable.Range(0, 4).Select(_ => Frame()).ToList();
        static bool Near(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 3;
        var painted = frames[0].Picture;
        Assert.True(painted[260 * 180 + 90] is { Red: > 60, Green: > 110, Blue: > 60 }, $"{painted[260 * 180 + 90]}");
        Assert.All(frames, frame => Assert.Empty(frame.Picture.Where((seen, i) => !Near(seen, painted[i]))));
        Assert.Equal((3 * 180 * 96 + 60 * 20, 3 * 64 * 32 + 60 * 20 + (180 * 96 - 64 * 32)), (frames[0].Pixels, frames[3].Pixels));

        // A layer that changes, and a view that shows something else, show at once.
        middle.Color = Color.Black with { A = .5f };
        live.background = Color.Yellow;
        var changed = Frame();
        Assert.All(Enumerable.Range(224, 76), y => Assert.True(changed.Picture[y * 180 + 90].Green < painted[y * 180 + 90].Green - 40));
        Assert.Equal(SKColors.Black, frames[3].Live);
        Assert.True(changed.Live is { Red: > 240, Green: > 200, Blue: < 20 }, $"{changed.Live}");
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    [Fact]
    public void The_pass_meter_counts_the_pixels_of_each_pass_and_gives_a_pass_inside_another_to_the_outer_one()
    {
        using var game = new Sandbox();
        using var offscreen = new Offscreen(supersampling: 1);
        Display.Resize(180, 320);
        Node.Create("Camera").Add(new Camera { background = Color.Blue });
        var canvas = Node.Create<RectNode>("Canvas");
        canvas.Add<Canvas>();
        var half = Node.Create<RectNode>("LeftHalf", canvas);
        (half.AnchorMin, half.AnchorMax) = (Vector2.Zero, new(.5f, 1));
        half.Add(new Image { Color = Color.Red });
        using var meter = new PassMeter(offscreen.Gpu);
        offscreen.Gpu.Meter = meter;

        for (var frame = 0; frame < 2; frame++)
        {
            game.Step();
            offscreen.Draw(game.Host);
        }

        using (offscreen.Gpu.Measure("outer"))
        {
            using (offscreen.Gpu.Measure("inner")) offscreen.Gpu.Gl.Finish();
        }

        meter.EndFrame();
        offscreen.Gpu.Meter = null;
        var passes = meter.Passes().ToDictionary(pass => pass.Pass);
        Assert.Equal((180 * 320, 1, 2 / 3.0), (passes["resolve"].Median.Pixels, passes["resolve"].Median.Triangles, passes["resolve"].Share));
        Assert.Equal((90 * 320, 2), (passes["interface"].P95.Pixels, passes["interface"].P95.Triangles));
        Assert.Equal(1 / 3.0, passes["outer"].Share);
        Assert.False(passes.ContainsKey("inner"));
        Assert.Equal(0, (int)offscreen.Gpu.Gl.GetError());
    }

    private static FigureModel RedBall => new("Ball", Rig.Minion, kit => kit.Ball(new(0, .4f, 0), .4f, 0xFF0000));

    /// <summary>A small window over a plain five by five arena, and a camera that looks down on the arena's middle.</summary>
    private static Camera ArenaUnderCamera()
    {
        Display.Resize(180, 320);
        Node.Instantiate(IslandArena.Lay(5, 5, new ArenaTheme { IsOvergrown = (_, _) => false }).Build("Arena"));
        var camera = Node.Create("Camera").Add<Camera>();
        camera.Node.Position = new(2.5f, 15, -10);
        camera.Node.LookAt(new(2.5f, 0, 2.5f));
        return camera;
    }

    /// <summary>The colour of a picture where a camera sees a point, and lets the picture go.</summary>
    private static SKColor PixelAt(SKBitmap picture, Camera camera, Vector3 point)
    {
        using (picture)
        {
            var at = camera.WorldToScreenPoint(point);
            return picture.GetPixel((int)at.X, picture.Height - (int)at.Y);
        }
    }

    private static IEnumerator ThenQuit(TaskHandle task)
    {
        yield return task;
        Application.Quit();
    }
}
