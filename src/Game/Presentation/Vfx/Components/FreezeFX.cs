namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>Keeps an effect upright and unturned, whatever the unit under it does.</summary>
public sealed class FreezeFX : Component
{
    protected override void LateUpdate() => Node.Rotation = Quaternion.Identity;
}
