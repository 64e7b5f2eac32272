namespace Duvo.Engine.Animation;

/// <summary>
/// Runs the animators of a host, in the order in which they were enabled. One whose layers all rest for good, as most views do
/// once they have come to rest, is left out of the frame's walk until it is asked or told anything: a frame then touches only
/// the animators that move.
/// </summary>
internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator> animators = [];

    // The seconds that the frames have counted, in game and in real time, this one included.
    private (double Game, double Real) clock;
    private (float Game, float Real) frame;

    // The place of the animator that the walk has come to, or -1 outside the walk.
    private int walking = -1;
    private int enrolments;

    public FramePhase Phase => FramePhase.Animation;

    public void Enrol(Animator animator)
    {
        if (!animator.IsEnrolled)
        {
            animator.IsEnrolled = true;
            (animator.Walk, animator.Enrolment) = (this, ++enrolments);
            animators.Add(animator);
        }
    }

    public void Run()
    {
        frame = (Time.DeltaTime, Time.UnscaledDeltaTime);
        clock = (clock.Game + frame.Game, clock.Real + frame.Real);
        for (walking = 0; walking < animators.Count; walking++)
        {
            try
            {
                if (animators[walking] is { IsActiveAndEnabled: true, Asleep: false } animator
                    && animator.Frame(animator.UsesRealTime ? frame.Real : frame.Game))
                {
                    animator.SleptAt = animator.UsesRealTime ? -clock.Real - 1 : clock.Game;
                    animator.Asleep = true;
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        walking = -1;
        animators.RemoveAll(static animator => animator.Asleep || !(animator.IsEnrolled = animator.IsActiveAndEnabled));
    }

    /// <summary>Puts a sleeping animator back in the walk, where it was; returns the seconds of its own clock that it slept.</summary>
    public float Wake(Animator animator)
    {
        animator.Asleep = false;
        var (real, slept) = animator.SleptAt < 0 ? (true, -animator.SleptAt - 1) : (false, animator.SleptAt);
        var now = real ? clock.Real : clock.Game;

        // Fell asleep in this frame's walk and not yet let out of it.
        var place = Place(animator.Enrolment);
        if (place < animators.Count && animators[place] == animator) return (float)(now - slept);

        animators.Insert(place, animator);
        if (walking < 0 || place <= walking)
        {
            // Its turn in this frame's walk has passed, or the walk is over: it rested through the frame.
            if (walking >= 0) walking++;
            return (float)(now - slept);
        }

        // Its turn is still to come in this frame's walk, which counts the frame.
        return (float)(now - (real ? frame.Real : frame.Game) - slept);
    }

    /// <summary>Where an animator of that enrolment stands in the walk, or would.</summary>
    private int Place(int enrolment)
    {
        var (low, high) = (0, animators.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (animators[middle].Enrolment < enrolment) low = middle + 1;
            else high = middle;
        }

        return low;
    }
}
