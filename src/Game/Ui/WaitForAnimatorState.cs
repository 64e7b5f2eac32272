namespace Duvo.Game.Ui;

/// <summary>Waits until an animator has settled in a state, or can no longer get there.</summary>
public sealed class WaitForAnimatorState(Animator animator, string name, int layer = 0) : IEnumerator
{
    public object? Current => null;

    public bool MoveNext() => animator.IsActiveAndEnabled && (animator.IsInTransition(layer) || !animator.CurrentState(layer).IsName(name));

    public void Reset()
    {
    }
}
