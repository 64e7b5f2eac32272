using static Duvo.Harness.StagedDuel;

namespace Duvo.Tests;

/// <summary>The close-up of a hero's death, as the backdrop's camera draws it over the backdrop.</summary>
public sealed class KillCloseUpTests
{
    /// <summary>Beyond this share of flash a figure shows none of its own shading: a white shape in a dark outline.</summary>
    private const float MostFlash = .6f;

    /// <summary>Two figures side by side, seen this many degrees off square across, are still well apart on the screen.</summary>
    private const float MostAcross = 35;

    /// <summary>Front or three-quarter: the angle between where a figure's face points and where the camera is.</summary>
    private const float FaceInView = 60;

    public static TheoryData<bool> Blows => [true, false];

    /// <param name="upClose">Struck at night by the hero beside it, else burnt by day from three tiles away.</param>
    [Theory]
    [MemberData(nameof(Blows))]
    public void A_dying_hero_and_the_hero_beside_it_are_drawn_as_on_the_board_and_face_the_camera(bool upClose)
    {
        using var game = new StagedDuel(foePassive: "RukSolid");
        var me = game.Me;
        if (upClose)
        {
            game.WaitForNight();
            game.Place(game.Enemy, At(5, 3));
        }

        game.LeaveHealth(game.Enemy, 1);
        var heroes = new[] { game.Enemy, game.Hero }.ToDictionary(hero => hero, hero => me.ModelOf(hero));
        var boardLooks = heroes.ToDictionary(hero => hero.Key, hero => Shown(hero.Value).ToList());
        var drawn = heroes.Keys.ToDictionary(hero => hero, _ => new List<MeshDraw>());
        var backdrop = me.Module<ICameraModule>().CameraBackground.camera;

        var blow = upClose ? me.Module<IEntityModule>().GetEntityBasicAttack(game.Hero, isRanged: false).Name : "FireBall01";
        me.BeginCast(game.Hero, blow, game.TileOf(game.Enemy));
        var shot = me.Player.AwaitShown<FocusOnHeroKill>();
        var list = new DrawList();
        var framed = false;
        me.Player.WaitUntil(() =>
        {
            list.Collect(backdrop);
            foreach (var draw in list.Opaque.Concat(list.Blended.Select(blended => blended.Mesh).OfType<MeshDraw>()))
            {
                drawn.FirstOrDefault(hero => boardLooks[hero.Key].Any(look => look.Meshes.Contains(draw.Mesh))).Value?.Add(draw);
            }

            // Once the camera has come round, the heroes face it, and neither stands behind the other.
            var brain = Camera.Main!.Node.Require<CameraBrain>();
            if (!framed && brain.Live == shot.Node.GetInChildren<VirtualCamera>() && !brain.IsBlending)
            {
                framed = true;
                AssertFramed(backdrop, heroes[game.Enemy], upClose ? heroes[game.Hero] : null);
            }

            return !heroes[game.Enemy].IsAlive();
        }, seconds: 12);

        Assert.True(framed);
        foreach (var (hero, draws) in drawn)
        {
            Assert.True(draws.Count > 30, $"{hero} was drawn over the backdrop {draws.Count} times");
            Assert.All(draws, draw => Assert.Contains(draw.Material, boardLooks[hero].SelectMany(look => look.Materials)));
            var flash = draws.Max(draw => draw.Flash.A);
            Assert.True(flash <= MostFlash, $"{hero} was washed out to a flash of {flash}");
        }
    }

    private static void AssertFramed(Camera camera, Node dying, Node? beside)
    {
        foreach (var (role, hero) in new[] { ("the dying hero", dying), ("its neighbour", beside) })
        {
            if (hero is null)
            {
                continue;
            }

            var face = Face(hero).XZ();
            var toCamera = (camera.Node.Position - hero.Position).XZ();
            var angle = Rotations.Angle(new Vector3(face.X, 0, face.Y), new Vector3(toCamera.X, 0, toCamera.Y));
            Assert.True(angle <= FaceInView, $"{role} is seen {angle:0} degrees off its face");

            var seen = camera.WorldToScreenPoint(hero.Position + Vector3.UnitY * .6f);
            Assert.True(seen.X / Display.Width is > .15f and < .85f && seen.Y / Display.Height is > .15f and < .85f,
                $"{role} stands at {seen.X:0}, {seen.Y:0} on a screen of {Display.Size}");
        }

        if (beside is not null)
        {
            var across = 90 - Rotations.Angle((dying.Position - beside.Position) with { Y = 0 }, camera.Node.Forward with { Y = 0 });
            Assert.True(MathF.Abs(across) <= MostAcross, $"The heroes stand in a line {across:0} degrees off across the view");
        }
    }

    /// <summary>Where the face of the figure that is shown points, after its turn toward the camera.</summary>
    private static Vector3 Face(Node model) =>
        model.GetAllInChildren<FigurePosture>().Single(posture => posture.IsActiveAndEnabled).Node.Forward;

    /// <summary>What the board draws of a figure: the meshes and materials of the renderers that are shown.</summary>
    private static IEnumerable<Look> Shown(Node model) => model.GetAllInChildren<FigureRenderer>()
        .Where(renderer => renderer.IsActiveAndEnabled)
        .Select(renderer => new Look([renderer.mesh, renderer.closeUp], [.. renderer.materials]));

    private sealed record Look(Mesh?[] Meshes, Material[] Materials);
}
