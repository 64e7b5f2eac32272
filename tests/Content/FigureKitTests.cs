using Duvo.Content.Figures;
using Duvo.Content.Kits.Figures;
using Duvo.Content.Kits.Meshes;
using Duvo.Content.Roster;

namespace Duvo.Tests;

public sealed class FigureKitTests : IDisposable
{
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
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var outward = a.Position - Vector3.UnitX * MathF.Sign(a.Position.X);
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), outward) > 0);
            Assert.Equal(a.Position.X > 0 ? EJoint.RightHand : EJoint.LeftHand, (EJoint)a.Joint);
        });
    }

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
        Assert.Equal(state == "Death" ? "Death" : "Idle", animator.CurrentState().Name);
    }
}
