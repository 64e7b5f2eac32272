namespace Duvo.Game.Tutorial.Steps;

/// <summary>Reads the account again, for what the tutorial has just earned.</summary>
public sealed class UpdateAccountTutorialStep : BaseTutorialStep
{
    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        if (GameEngine.Module<IAccountModule>().RefreshAccount() is { } refresh)
            yield return refresh;
        else
            yield return null;
    }
}
