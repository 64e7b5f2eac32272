/*
 * Shows the objective text on the side away from the enemy, and on Hide plays an outro before the
 * node is switched off.
 */
namespace Duvo.Game.Hud.Panels;

/// <summary>How the match is won, shown during the flight over the board.</summary>
public sealed class HudScreenObjectives : Component
{
    public const string OutroTrigger = "Outro";

    public Animator animator = null!;
    public float outroDuration;
    public Node textLeftSide = null!, textRightSide = null!;

    public void SetObjectivePosition(bool isEnemyLeft)
    {
        textLeftSide.SetActive(!isEnemyLeft);
        textRightSide.SetActive(isEnemyLeft);
    }

    public void Hide()
    {
        if (Node.ActiveInHierarchy) StartTask(Outro());
    }

    private IEnumerator Outro()
    {
        animator.SetTrigger(OutroTrigger);
        // The wait follows outroDuration, not the animator, so a value shorter than the clip would
        // cut it off.
        yield return Wait.Seconds(outroDuration);
        Node.SetActive(false);
    }
}
