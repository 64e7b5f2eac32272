namespace Duvo.Game.Presentation.Sequences;

/// <summary>Starts the camera shake that is its argument, and is over at once.</summary>
public sealed class ShakeCameraSequence : BaseScriptedSequence
{
    private CameraShakeId shakeId;

    public override void Init(object?[] args) => shakeId = (CameraShakeId)args[0]!;

    internal static IEnumerator Shake(CameraShakeId id)
    {
        if (id.IsValid)
        {
            Battle.Camera.Shake(id);
        }

        yield break;
    }

    protected override IEnumerator ExecuteWithOptional() => Shake(shakeId);
}
