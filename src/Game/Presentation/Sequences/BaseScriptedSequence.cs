namespace Duvo.Game.Presentation.Sequences;

public enum ESequenceComplete
{
    Completed,
    Interupted,
}

/// <summary>A short staged piece of the battle. A task that yields a running sequence resumes when it has ended.</summary>
public abstract class BaseScriptedSequence : Asset, IEnumerator
{
    /// <summary>Whether the sequence gives way to the player's own camera moves.</summary>
    public bool optional;

    private bool completed = true;
    private TaskHandle? activeTask;

    /// <summary>Raised once, however the run ends.</summary>
    public event Action<ESequenceComplete>? Completed;

    public virtual bool Optional => optional;

    object? IEnumerator.Current => null;

    /// <summary>Reads the run's arguments by position.</summary>
    public abstract void Init(object?[] args);

    public void Execute(bool ignoreOptionalEvents)
    {
        completed = false;
        activeTask = StartTask(ExecuteSequence(ignoreOptionalEvents));
    }

    public void Interupt()
    {
        if (completed)
        {
            return;
        }

        completed = true;
        activeTask?.Stop();
        Interupt_Internal();
        Completed?.Invoke(ESequenceComplete.Interupted);
    }

    bool IEnumerator.MoveNext()
    {
        // A body that threw has been logged; the match must not hang on it.
        if (activeTask is { IsFaulted: true })
        {
            Interupt();
        }

        return !completed;
    }

    void IEnumerator.Reset()
    {
    }

    protected static TaskHandle StartTask(IEnumerator task) => GamePlayEngine.TaskRunner(task);

    /// <summary>The full body.</summary>
    protected abstract IEnumerator ExecuteWithOptional();

    /// <summary>What an optional sequence plays instead while the player is steering the camera.</summary>
    protected virtual IEnumerator ExecuteNonOptional()
    {
        yield break;
    }

    /// <summary>Clears up what an interrupted body had started.</summary>
    protected virtual void Interupt_Internal()
    {
    }

    private IEnumerator ExecuteSequence(bool ignoreOptionalEvents)
    {
        yield return ignoreOptionalEvents && Optional ? ExecuteNonOptional() : ExecuteWithOptional();
        completed = true;
        Completed?.Invoke(ESequenceComplete.Completed);
    }
}
