namespace Duvo.Game.Presentation.Sequences;

/// <summary>A close-up on a hireling that has just been summoned.</summary>
public sealed class FocusOnEntitySpawnSequence : EntitySequence
{
    private const float Seconds = 2;

    private CloseUpOnPositionContext? closeUpOnPositionContext;

    protected override IEnumerator ExecuteWithOptional()
    {
        closeUpOnPositionContext = Battle.Camera.SpawnCameraContext<CloseUpOnPositionContext>(ModelPosition);
        closeUpOnPositionContext.Execute();
        yield return Wait.Seconds(Seconds);
        closeUpOnPositionContext.Dispose();
    }

    protected override void Interupt_Internal() => closeUpOnPositionContext?.Dispose();
}
