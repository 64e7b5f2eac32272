/*
 * Checks the figure kit's geometry and the animation state machine that figures use. The mesh
 * tests describe small balls and rocks, then examine the triangles that ToMesh returns: their
 * winding, their joint and which of them were left out. The animation test sends triggers to a
 * real model's animator and steps the sandbox's time between them.
 */
using Duvo.Content.Figures;
using Duvo.Content.Kits.Figures;
using Duvo.Content.Kits.Meshes;
using Duvo.Content.Roster;

namespace Duvo.Tests;

public sealed class FigureKitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// sandbox.
    /// </summary>
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_mirrored_part_faces_outward_and_follows_the_opposite_joint()
    {
        var kit = new FigureKit(12);
        kit.Mirrored(() => kit.On(EJoint.RightHand, () => kit.Ball(Vector3.UnitX, .3f, Paint.Skin)));
        var mesh = kit.ToMesh();

        Assert.All(mesh.Indices.Chunk(3), face =>
        {
            // Mirroring reverses a triangle's winding unless its corners are reordered, so the
            // normal from the cross product is compared with the direction away from the ball's
            // centre. The centres lie at x = 1 and x = -1 with radius .3, so the sign of a
            // vertex's x tells its side.
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var outward = a.Position - Vector3.UnitX * MathF.Sign(a.Position.X);
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), outward) > 0);
            Assert.Equal(a.Position.X > 0 ? EJoint.RightHand : EJoint.LeftHand, (EJoint)a.Joint);
        });
    }

    /// <summary>
    /// The two numbers bound the share of the inner ball's triangles that is left out: 1 for all, 0
    /// for none.
    /// </summary>
    [Theory]
    [InlineData("inside", 1, 1)]
    [InlineData("half out", .05, .95)]
    [InlineData("on another joint", 0, 0)]
    [InlineData("both mirrored", 1, 1)]
    [InlineData("inside a rock", 0, 0)]
    public void Triangles_that_a_round_part_encloses_whole_are_left_out_and_no_others(string where, double least, double most)
    {
        static void Inner(MeshKit kit, Vector3 at) => kit.Ball(at, .2f, 0x0000FF);
        static void Outer(MeshKit kit) => kit.Ball(default, .5f, 0xFF0000);
        static void Rock(MeshKit kit) => kit.Rock(default, new(.5f), 0xFF0000, new Random(1));
        static int Triangles(Action<FigureKit> describe)
        {
            var kit = new FigureKit(12);
            describe(kit);
            return kit.ToMesh().TriangleCount;
        }

        var copies = where == "both mirrored" ? 2 : 1;
        static void Inside(FigureKit kit)
        {
            // Reaches at most .1 + .2 = .3 from the centre, well within the outer radius of .5. It
            // is added before its cover, while the half-out case adds it after.
            Inner(kit, new(.1f, 0, 0));
            Outer(kit);
        }

        static void HalfOut(FigureKit kit)
        {
            Outer(kit);
            // Spans x from .25 to .65, so it crosses the outer surface at .5.
            Inner(kit, new(.45f, 0, 0));
        }

        static void Apart(FigureKit kit)
        {
            Outer(kit);
            kit.On(EJoint.Head, () => Inner(kit, default));
        }

        static void InRock(FigureKit kit)
        {
            Rock(kit);
            Inner(kit, default);
        }

        Action<FigureKit> describe = where switch
        {
            "inside" => Inside,
            "half out" => HalfOut,
            "on another joint" => Apart,
            "both mirrored" => kit => kit.Mirrored(() => kit.Group(Vector3.UnitX, () => Inside(kit))),
            _ => InRock,
        };
        var both = new FigureKit(12);
        describe(both);
        var mesh = both.ToMesh();

        // The inner ball is told by its blue; the outer part, which hides it from every side, loses nothing.
        var inner = mesh.Indices.Chunk(3).Count(face => mesh.Vertices[face[0]].Color.B > 128);
        var outer = Triangles(where == "inside a rock" ? Rock : Outer) * copies;
        // Each shape built alone gives the full count. If 30 of 100 inner triangles remain, the
        // share left out is .7.
        Assert.InRange(1 - inner / (double)(Triangles(kit => Inner(kit, default)) * copies), least, most);
        Assert.Equal(outer, mesh.TriangleCount - inner);
    }

    /// <summary>
    /// Triggers are sent in order, a tenth of a second apart, and the state is read right after the
    /// last.
    /// </summary>
    [Theory]
    [InlineData("Run Idle", "Idle")]
    [InlineData("Fly Land", "Land")]
    [InlineData("Swing Idle Hurt", "Swing")]
    [InlineData("Swing Death", "Death")]
    [InlineData("Death Hurt Idle Run Swing", "Death")]
    public void Nothing_minor_cuts_an_attack_short_and_nothing_wakes_the_dead(string triggers, string state)
    {
        var machine = Moves.Machine([Moves.Swing("Swing")], [Moves.Hurt("Hurt")]);
        var animator = Node.Instantiate(FigureRoster.Of(nameof(Hirelings.MadGnome)).Model.Template(machine)).Require<Animator>();

        foreach (var trigger in triggers.Split(' '))
        {
            animator.SetTrigger(trigger);
            game.Run(.1);
        }

        Assert.Equal(state, animator.CurrentState().Name);
        game.Run(3);
        // Three more seconds let any other move finish and fall back to Idle; Death must hold.
        Assert.Equal(state == "Death" ? "Death" : "Idle", animator.CurrentState().Name);
    }
}
