namespace Duvo.Game.Tutorial.Steps;

/// <summary>Decides what taps on the board may do, and whether the camera may move.</summary>
public sealed class SwitchInputModeTutorialStep : BaseTutorialStep
{
    public EInputMode mode;
    public bool blockCamera;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        GamePlayEngine.Module<IInputModule>().SetInputMode(mode);
        GamePlayEngine.Module<ICameraModule>().ToggleAllCameraMovementLock(blockCamera);
        yield break;
    }
}
