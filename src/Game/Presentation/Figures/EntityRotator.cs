/*
 * Eases a node's heading towards a stored point: SetLookAtTarget arms the turn, and each
 * UpdateRotation call takes one step until the angle left is under 5.
 */
namespace Duvo.Game.Presentation.Figures;

/// <summary>Turns a model towards a point, a little every frame.</summary>
public interface IEntityRotator
{
    float SpeedMultiplier { get; set; }

    void Toggle(bool isEnabled);

    void UpdateRotation();

    void SetLookAtTarget(Vector3 target, bool disableOnCompletion, bool isInstant);
}

/// <inheritdoc cref="IEntityRotator"/>
public sealed class EntityRotator(Node node, float rotationSpeed) : IEntityRotator
{
    private const float MinAngleToRotate = 5;

    private bool enabled;
    private bool stopWhenFacing;

    public float SpeedMultiplier { get; set; } = 1;

    public Vector3 LookAtTarget { get; private set; }

    public void Toggle(bool isEnabled) => enabled = isEnabled;

    public void SetLookAtTarget(Vector3 target, bool disableOnCompletion, bool isInstant)
    {
        (LookAtTarget, stopWhenFacing, enabled) = (target, disableOnCompletion, true);
        if (isInstant)
        {
            node.LookAt(target);
        }
    }

    public void UpdateRotation()
    {
        if (!enabled)
        {
            return;
        }

        // Height is dropped so that a higher or lower target does not tilt the model; a target
        // straight above leaves no direction, and the turn stays armed.
        var direction = (LookAtTarget - node.Position) with { Y = 0 };
        if (direction.LengthSquared() < 1e-8f)
        {
            return;
        }

        var desired = Rotations.Look(direction);
        if (Rotations.Angle(desired, node.Rotation) < MinAngleToRotate)
        {
            // Unless it is to stop, the turn stays armed and resumes once the angle reaches 5
            // again.
            enabled = !stopWhenFacing;
            return;
        }

        // Each step covers a share of what is left: speed 5 over 0.02 s gives 0.1. The cap at 1
        // keeps a long frame from overshooting.
        node.Rotation = Quaternion.Lerp(node.Rotation, desired, Math.Min(rotationSpeed * SpeedMultiplier * Time.DeltaTime, 1));
    }
}
