namespace Duvo.Engine.Animation;

internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator> animators = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Enrol(Animator animator)
    {
        if (!animator.IsEnrolled)
        {
            animator.IsEnrolled = true;
            animators.Add(animator);
        }
    }

    public void Run()
    {
        var (gameSeconds, realSeconds) = (Time.DeltaTime, Time.UnscaledDeltaTime);
        for (var i = 0; i < animators.Count; i++)
        {
            try
            {
                if (animators[i] is { IsActiveAndEnabled: true } animator)
                {
                    animator.Frame(animator.UsesRealTime ? realSeconds : gameSeconds);
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        animators.RemoveAll(static animator => !(animator.IsEnrolled = animator.IsActiveAndEnabled));
    }
}
