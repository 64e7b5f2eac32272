namespace Duvo.Engine;

/// <summary>
/// Things for a task to yield. It may also yield null (one frame), a <see cref="TaskHandle"/>, or an enumerator,
/// which runs in place and is advanced once a frame.
/// </summary>
public abstract class Wait
{
    private protected Wait()
    {
    }

    /// <summary>Resumes after this frame's layout, before its deferred destroys.</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Waits for game time, and at least one frame. The result holds no deadline, so it can be cached and shared.</summary>
    public static Wait Seconds(float seconds) => new TimeWait(seconds, isReal: false);

    public static Wait RealSeconds(float seconds) => new TimeWait(seconds, isReal: true);

    /// <summary>Tests <paramref name="condition"/> now and then once a frame; costs no frame if it already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class TimeWait(float seconds, bool isReal) : Wait
    {
        public float Duration => seconds;

        public bool IsReal => isReal;
    }
}

/// <summary>An enumerator, such as an asset request, whose first poll comes a frame after it is yielded.</summary>
public interface IPolledNextFrame : IEnumerator;
