namespace Duvo.Engine.Animation;

/// <summary>Code that runs while an animator is in a state.</summary>
[Content]
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state) { }

    public virtual void OnStateUpdate(Animator animator, StateInfo state) { }

    public virtual void OnStateExit(Animator animator, StateInfo state) { }
}

/// <summary>Where one layer of an animator is.</summary>
/// <param name="Length">Seconds that one pass of the state takes.</param>
/// <param name="NormalizedTime">Passes played so far; it keeps growing after a clip's end.</param>
public readonly record struct StateInfo(string Layer, string Name, string Tag, float Length, float NormalizedTime)
{
    public string FullPath => $"{Layer}.{Name}";

    public int FullPathHash => Animator.Hash(FullPath);

    /// <summary>Accepts the state's name or its full path.</summary>
    public bool IsName(string name) => name == Name || (name.Contains('.') && name == FullPath);

    public bool IsTag(string tag) => tag == Tag;
}
