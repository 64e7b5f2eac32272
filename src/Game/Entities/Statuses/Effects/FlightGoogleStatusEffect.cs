/*
 * Switches on the wings and the goggles in the owner's day look. OnApply does it once and then
 * again at every enabling of the animator; Dispose hides the wings, while Release only stops the
 * wait and unsubscribes. DayLook is looked up afresh at each use and may be null, in which case
 * nothing is shown.
 */
namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="FlightGoogleStatusEffect"/> is authored.</summary>
public sealed class FlightGogglesStatusEffectData : BaseStatusEffectData
{
    public override BaseStatusEffect CreateEffect(StatusContext context) => new FlightGoogleStatusEffect(context);
}

/// <summary>Shows the wings and goggles of the owner's day look.</summary>
public sealed class FlightGoogleStatusEffect(StatusContext context) : BaseStatusEffect(context)
{
    private const string Wings = "Wings";
    private const string GogglesOn = "GogglesOn";

    private IEntityAnimation? animation;
    private TaskHandle? waitingForLook;

    private Node? DayLook => InMatch.Entities.GetEntityInstance(OwnerEntityId)?.GetVariantVisual(ISkinModule.DayVariant);

    public override void OnApply()
    {
        Activate();

        // The animator forgets its parameters whenever night hides this look.
        animation = DayLook?.GetInChildren<IEntityAnimation>(includeInactive: true);
        animation?.OnAnimatorEnable += Activate;
    }

    public override void Dispose()
    {
        Release();
        DayLook?.GetChildInHierarchy(Wings)?.SetActive(false);
    }

    public override void Release()
    {
        waitingForLook?.Stop();
        animation?.OnAnimatorEnable -= Activate;
    }

    private void Activate()
    {
        if (DayLook is not { } look)
            return;

        look.GetChildInHierarchy(Wings)?.SetActive(true);
        // Stops the wait from an earlier call, so that one at most is pending.
        waitingForLook?.Stop();
        waitingForLook = InMatch.Start(ActivateGogglesWhenAnimatorReady(look));
    }

    private static IEnumerator ActivateGogglesWhenAnimatorReady(Node look)
    {
        // Passes at once if the look is visible. While it is hidden, this checks again each frame
        // until the look appears or the wait is stopped.
        while (!look.ActiveInHierarchy)
            yield return null;
        look.GetInChildren<Animator>()?.SetBool(GogglesOn, true);
    }
}
