namespace Duvo.Game.Ui.Manager;

/// <summary>
/// Knows which screens are in transition. While any is, every button and the back key are dead, so a transition that is aborted
/// or fails must always let go of both its screen and the one that it replaces.
/// </summary>
internal sealed class TransitionTracker
{
    private readonly List<Running> running = [];

    public bool Any => running.Count > 0;

    /// <summary>A running transition moves a screen, or replaces one, of which <paramref name="holds"/> is true.</summary>
    public bool AnyOf(Func<EScreen, bool> holds)
    {
        foreach (var transition in running)
        {
            if (holds(transition.Screen) || (transition.Replaced is { } replaced && holds(replaced)))
            {
                return true;
            }
        }

        return false;
    }

    public bool Holds(EScreen screen)
    {
        foreach (var transition in running)
        {
            if (transition.Screen == screen || transition.Replaced == screen)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs <paramref name="steps"/>, which end the transition with <see cref="Release"/>, up to their first wait.</summary>
    public void Start(ScreenInstance screen, IEnumerator steps, EScreen? replaced = null)
    {
        var transition = new Running(screen.Type) { Replaced = replaced };
        running.Add(transition);
        transition.Task = GameEngine.TaskRunner(steps);
        if (transition.IsAborted)
        {
            transition.Task.Stop();
        }

        GameEngine.TaskRunner(RecoverIfFaulted(transition, screen));
    }

    public void Release(EScreen screen) => running.RemoveAll(transition => transition.Screen == screen);

    /// <summary>Stops the screen's transition where it is. A screen that is only being replaced is just let go.</summary>
    public void Abort(EScreen screen)
    {
        foreach (var transition in running.ToArray())
        {
            if (transition.Screen == screen)
            {
                running.Remove(transition);
                transition.IsAborted = true;
                transition.Task?.Stop();
            }
            else if (transition.Replaced == screen)
            {
                transition.Replaced = null;
            }
        }
    }

    private IEnumerator RecoverIfFaulted(Running transition, ScreenInstance screen)
    {
        yield return transition.Task;
        if (running.Remove(transition))
        {
            screen.Recover();
        }
    }

    private sealed class Running(EScreen screen)
    {
        public EScreen Screen => screen;

        public EScreen? Replaced { get; set; }

        public TaskHandle? Task { get; set; }

        public bool IsAborted { get; set; }
    }
}
