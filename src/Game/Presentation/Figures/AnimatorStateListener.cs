/*
 * Turns state callbacks of an animator into tasks that can be awaited. The constructor points the
 * animator's AnimatorStateListenerBehaviour objects at this listener; they call Enter and Exit
 * with the state's name, which releases the waits stored under it.
 */
namespace Duvo.Game.Presentation.Figures;

/// <summary>Waits for an animator to enter or leave a state. Only the newest listener of an animator hears from it.</summary>
public sealed class AnimatorStateListener : IDisposable
{
    private readonly Animator animator;
    private readonly Dictionary<string, Action> enterListeners = [];
    private readonly Dictionary<string, Action> exitListeners = [];

    public AnimatorStateListener(Animator animator)
    {
        this.animator = animator;
        PointBehavioursAt(this);
    }

    public void Enter(string state) => Notify(enterListeners, state);

    public void Exit(string state) => Notify(exitListeners, state);

    public TaskHandle WaitEnterState(string state) => WaitFor(enterListeners, state);

    public TaskHandle WaitExitState(string state) => WaitFor(exitListeners, state);

    public void Dispose() => PointBehavioursAt(null);

    private static void Notify(Dictionary<string, Action> listeners, string state)
    {
        // Removed before it is called, so a wait is answered once and a callback may register anew
        // for the same state.
        if (listeners.Remove(state, out var callbacks))
        {
            callbacks();
        }
    }

    private static TaskHandle WaitFor(Dictionary<string, Action> listeners, string state)
    {
        var answered = false;
        // Registers at the time of the call and adds to earlier callbacks, so one entry or exit
        // answers several waits. A state already entered doesn't count; the wait needs the next
        // entry.
        listeners[state] = listeners.GetValueOrDefault(state) + (() => answered = true);
        return GamePlayEngine.TaskRunner(Wait.Until(() => answered));
    }

    private void PointBehavioursAt(AnimatorStateListener? listener)
    {
        foreach (var behaviour in animator.GetBehaviours<AnimatorStateListenerBehaviour>())
        {
            // A behaviour holds one listener, so this replaces the previous one.
            behaviour.SetListener(listener);
        }
    }
}

/// <summary>Reports its state's entry and exit to an <see cref="AnimatorStateListener"/>.</summary>
public sealed class AnimatorStateListenerBehaviour : StateBehaviour
{
    private AnimatorStateListener? listener;

    public void SetListener(AnimatorStateListener? newListener) => listener = newListener;

    public override void OnStateEnter(Animator animator, StateInfo state) => listener?.Enter(state.Name);

    public override void OnStateExit(Animator animator, StateInfo state) => listener?.Exit(state.Name);
}
