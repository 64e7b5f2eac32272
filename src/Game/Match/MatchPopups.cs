namespace Duvo.Game.Match;

/// <summary>Lets a task wait on a popup.</summary>
internal static class MatchPopups
{
    /// <summary>Shows a one-button popup and ends when its button is pressed.</summary>
    public static IEnumerator Confirm(Func<Action, int> show)
    {
        var confirmed = false;
        show(() => confirmed = true);
        yield return Wait.Until(() => confirmed);
    }
}
