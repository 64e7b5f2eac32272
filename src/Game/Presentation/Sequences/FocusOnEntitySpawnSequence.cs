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

        // Played out, not cut: the shot hands the camera back to the board framed as the player left it, as a death's does.
        closeUpOnPositionContext.PlayOut();
        closeUpOnPositionContext = null;
    }

    protected override void Interupt_Internal() => closeUpOnPositionContext?.Dispose();
}
