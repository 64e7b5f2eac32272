namespace Duvo.Game.Ui.Manager;

/// <summary>
/// Knows which screens are in transition. While any is, every button and the back key are dead, so a transition that is aborted
/// or fails must always let go of both its screen and the one that it replaces. A screen that stands aside, a passing notice, holds
/// no input while it moves, unless it replaces another; nor does one that only says what to do, on its way out.
/// </summary>
internal sealed class TransitionTracker
{
    private readonly List<Running> running = [];

    public bool Any => running.Count > 0;

    /// <summary>
    /// Whether a transition runs that takes the taps and the back key from every screen: any but a passing notice's, and but that of a
    /// screen on its way out of which <paramref name="letsBy"/> is true. Given a <paramref name="control"/>, a screen on its way in
    /// whose info lets that control through holds it not, from the moment it is asked for, while its view may still be loading.
    /// </summary>
    public bool HoldsInputBut(Func<EScreen, bool> letsBy, Node? control = null) =>
        running.Exists(transition => !transition.StandsAside && !(transition.Replaced is null && letsBy(transition.Screen))
            && !(control is not null && transition.Info?.LetsClickThroughWhileComing(control) == true));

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
    /// <param name="info">The info of a screen that is being shown, which says what it lets through as it comes.</param>
    public void Start(ScreenInstance screen, IEnumerator steps, EScreen? replaced = null, IScreenControllerInfo? info = null)
    {
        var transition = new Running(screen.Type) { Replaced = replaced, StandsAside = screen.Config.StandsAside && replaced is null, Info = info };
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

        public bool StandsAside { get; init; }

        public IScreenControllerInfo? Info { get; init; }

        public TaskHandle? Task { get; set; }

        public bool IsAborted { get; set; }
    }
}
