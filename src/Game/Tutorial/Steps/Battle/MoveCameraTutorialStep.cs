namespace Duvo.Game.Tutorial.Steps;

/// <summary>Kept for the step lists that name it; the camera is moved by the staged sequences instead.</summary>
public sealed class MoveCameraTutorialStep : BaseTutorialStep
{
    public enum ECameraTarget
    {
        MyHero,
        EnemyHero,
        Portal,
    }

    public float speed;
    public float zoom;
    public ECameraTarget target;

    protected override IEnumerator PlayStep_internal(CompositeTutorialStep cts)
    {
        yield break;
    }
}
