namespace Duvo.Game.Presentation.Sequences;

/// <summary>Brings the caster and the targets into view.</summary>
public sealed class FocusOnSpellCastSequence : BaseSpellCastSequence
{
    protected override IEnumerator ExecuteWithOptional() => FrameCasterAnd(Tiles);
}

/// <summary>Like <see cref="FocusOnSpellCastSequence"/>, but never gives away where the opponent lays a trap.</summary>
public sealed class FocusOnTrapSpellCastSequence : BaseSpellCastSequence
{
    protected override IEnumerator ExecuteWithOptional() => FrameCasterAnd(IsLocalPlayerCasting ? Tiles : []);
}

/// <summary>Jolts the camera when a trap goes off.</summary>
public sealed class ShakeCameraOnTrapStepSequence : BaseSpellCastSequence
{
    public CameraShakeId cameraShakeId;

    protected override IEnumerator ExecuteWithOptional() => ShakeCameraSequence.Shake(cameraShakeId);
}
