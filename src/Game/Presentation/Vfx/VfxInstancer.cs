namespace Duvo.Game.Presentation.Vfx;

/// <summary>Spawns one kind of effect during an animation state.</summary>
public sealed class VfxInstancer : BaseVfxInstancer
{
    public VfxInstancerByState Effect { get; init; } = null!;

    protected override VfxInstancerByState Settings => Effect;
}
