/*
 * Follows a shield status and plays the animation that fits its charges. SetShieldInfo subscribes
 * to the status, and StackChanged then either plays the loss of one charge or starts over at the
 * new count, by comparing it with shieldCount, the count last shown. The subscription ends when a
 * single loss takes the last charge, when another status is set, or when the component is
 * destroyed.
 */
namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>Shows the one to four charges of a shield status.</summary>
public sealed class ShieldFX : Component, IStackedStatusVfx
{
    private const int MostCharges = 4;

    public Animator animator = null!;

    private ICompositeStatus? status;
    private int shieldCount;

    public void SetShieldInfo(ICompositeStatus shield)
    {
        StopFollowing();
        status = shield;
        status.onStackChanged += StackChanged;
        SetStartingCharge(status.Stack);
    }

    protected override void OnEnable()
    {
        // The status is handed over while the effect is still hidden.
        if (status is not null)
        {
            SetStartingCharge(status.Stack);
        }
    }

    protected override void OnDestroy() => StopFollowing();

    private void StackChanged()
    {
        var stack = status!.Stack;
        // A step from 3 to 2 plays Shield3Out, while 3 to 1 or 2 to 3 starts over. So does 5 to 4,
        // since no more than four charges are drawn.
        if (stack == shieldCount - 1 && stack < MostCharges)
        {
            PlayChargeLoseAnim(stack);
        }
        else
        {
            SetStartingCharge(stack);
        }
    }

    private void SetStartingCharge(int charges)
    {
        shieldCount = charges;
        animator.Play($"Status_Shield_{Math.Clamp(charges, 1, MostCharges)}_IN");
    }

    private void PlayChargeLoseAnim(int left)
    {
        shieldCount = left;
        animator.SetTrigger($"Shield{left + 1}Out");
        if (left == 0)
        {
            StopFollowing();
        }
    }

    private void StopFollowing()
    {
        status?.onStackChanged -= StackChanged;
        status = null;
    }
}
