namespace Duvo.Content.Kits.Figures;

/// <summary>A mesh kit whose parts hang on joints. Describe the figure standing at rest; parts are on the torso unless told.</summary>
public sealed class FigureKit : MeshKit
{
    public FigureKit(int detail, bool outlinedOnly = false) : base(detail, outlinedOnly) => JointIndex = (byte)EJoint.Torso;

    /// <summary>Hangs parts on a joint. Inside <see cref="MeshKit.Mirrored"/>, name the right one and get both.</summary>
    public void On(EJoint joint, Action parts)
    {
        var outer = JointIndex;
        JointIndex = (byte)(IsMirrored ? Rig.Opposite(joint) : joint);
        parts();
        JointIndex = outer;
    }

    /// <summary>Hangs a group on a joint: a head, a weapon.</summary>
    public void On(EJoint joint, Vector3 at, Action parts, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1) =>
        On(joint, () => Group(at, parts, pitch, yaw, roll, scale));
}
