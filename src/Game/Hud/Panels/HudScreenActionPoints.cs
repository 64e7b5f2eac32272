using Duvo.Game.Match.Controllers;

namespace Duvo.Game.Hud.Panels;

/// <summary>The move and the attack that one unit still has this turn. It shows only while one of them is left.</summary>
public sealed class HudScreenActionPoints : Component
{
    public const string ShowAnimation = "Show", HideAnimation = "Hide";

    public Animator animator = null!;
    public ActionPoints move = null!, attack = null!;

    public bool IsShown { get; private set; }

    public void Set(bool canMove, bool canAttack)
    {
        move.SetAvailable(canMove);
        attack.SetAvailable(canAttack);
        if ((canMove || canAttack) == IsShown) return;

        IsShown = !IsShown;
        animator.Play(IsShown ? ShowAnimation : HideAnimation);
    }

    public void SetInAction(EActionPoint type, bool inUse) => (type == EActionPoint.MOVE ? move : attack).SetActionInUse(inUse);

    protected override void OnEnable()
    {
        if (IsShown) animator.Play(ShowAnimation);
    }
}
