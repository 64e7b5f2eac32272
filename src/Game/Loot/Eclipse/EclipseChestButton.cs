/*
 * Draws the gem chest from two gem counts. SetOrbsCount splits each count into gems held before
 * and gems just won, shows the first at once, and starts a routine that drops the rest, sun side
 * before moon side, then triggers the chest animation that fits. Taps are passed on only once that
 * routine is done.
 */
namespace Duvo.Game.Loot;

/// <summary>The gem chest on the hub. It drops newly won gems into their sockets one by one, and takes no taps meanwhile.</summary>
public sealed class EclipseChestButton : Component
{
    /// <summary>
    /// Play takes the state names and SetTrigger the trigger names, so both must match those in the
    /// animators.
    /// </summary>
    public const string NotReadyState = "Not_Ready_State", EclipseReadyState = "EclipseChestFusion_Idle";
    public const string SunReadyState = "EclipseChest_SunSide_Ready", MoonReadyState = "EclipseChest_MoonSide_Ready";
    public const string SunSideReadyTrigger = "SunSide_Ready", MoonSideReadyTrigger = "MoonSide_Ready";
    public const string BothSideReadyTrigger = "BothSide_Ready", FusionTrigger = "Fusion_Ready";

    /// <summary>
    /// The number of sockets on one side; the night triggers are numbered above the day ones.
    /// </summary>
    private const int Full = GameLimits.Gems;

    public List<Node> dayOrbs = [], nightOrbs = [];
    public Animator orbsAnimator = null!, chestAnimator = null!;

    private Action? buttonCallback;
    private TaskHandle? chestAnimationRoutine;

    /// <summary>The trigger that drops a gem into its socket, counted from 0.</summary>
    public static string OrbTrigger(bool isNight, int socket) => $"Orb_{(isNight ? 2 * Full : Full) - socket}_Collected";

    public void SetButtonClickCallback(Action? callback) => buttonCallback = callback;

    public void OnEclipseChestButtonClick()
    {
        // The routine is null until the first SetOrbsCount, so taps before that are ignored too.
        if (chestAnimationRoutine is { IsDone: true })
        {
            buttonCallback?.Invoke();
        }
    }

    /// <summary>Shows the gems that the player holds, and animates those that the inventory says were just won.</summary>
    public void SetOrbsCount(int dayOrbsCount, int nightOrbsCount)
    {
        var inventory = GameEngine.Module<IInventoryModule>();
        var sun = new Half(dayOrbs, IsNight: false, dayOrbsCount, inventory.SunGemsWon);
        var moon = new Half(nightOrbs, IsNight: true, nightOrbsCount, inventory.MoonGemsWon);
        // Cleared only after both halves have read them, so that the next call does not drop the
        // same gems again.
        inventory.SunGemsWon = inventory.MoonGemsWon = 0;
        dayOrbs.ShowFirst(sun.Before);
        nightOrbs.ShowFirst(moon.Before);

        // On the app's runner: a task that ended when the hub was hidden would leave the chest half filled.
        chestAnimationRoutine?.Stop();
        chestAnimationRoutine = GameEngine.TaskRunner(PlayNewOrbsAnimation(sun, moon));
    }

    /// <summary>
    /// The routine runs on the app's runner and would otherwise go on using nodes that are gone.
    /// </summary>
    protected override void OnDestroy() => chestAnimationRoutine?.Stop();

    private IEnumerator PlayNewOrbsAnimation(Half sun, Half moon)
    {
        // The chest that was already ready before the new gems drop, or null if there was none.
        var held = GemChests.KindFor(sun.Before, moon.Before);
        chestAnimator.Play(held switch
        {
            ChestSubtype.ECLIPSE => EclipseReadyState,
            ChestSubtype.DARAZIZ => SunReadyState,
            ChestSubtype.ROVADUVUR => MoonReadyState,
            _ => NotReadyState,
        });
        // Both sides were full already, so there is nothing left to drop.
        if (held == ChestSubtype.ECLIPSE)
        {
            yield break;
        }

        yield return Wait.Seconds(.2f);
        yield return DropGems(sun);
        // If the moon side was ready before, a full sun side completes the pair, and the trigger
        // for both sides below covers it.
        if (held == null && sun.After == Full)
        {
            chestAnimator.SetTrigger(SunSideReadyTrigger);
        }

        yield return DropGems(moon);
        // Checked after both sides have dropped, so the fusion also plays when one side had been
        // full from the start.
        if (sun.After == Full && moon.After == Full)
        {
            chestAnimator.SetTrigger(BothSideReadyTrigger);
            yield return Wait.Seconds(.5f);
            chestAnimator.SetTrigger(FusionTrigger);
        }
        else if (held == null && moon.After == Full)
        {
            chestAnimator.SetTrigger(MoonSideReadyTrigger);
        }
    }

    private IEnumerator DropGems(Half half)
    {
        // Before is the first free socket. From Before 0 to After 1 only socket 0 is filled, in
        // two seconds; equal values drop nothing.
        for (var socket = half.Before; socket < half.After; socket++)
        {
            orbsAnimator.SetTrigger(OrbTrigger(half.IsNight, socket));
            GameEngine.Module<ISoundModule>().PlaySound("SFX_Feedback_FragmentIncrease");
            yield return Wait.Seconds(1);
            half.Gems[socket].SetActive(true);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// One side's numbers, fixed when the routine starts, so clearing the inventory's won counts
    /// does not change them.
    /// </summary>
    private sealed record Half(List<Node> Gems, bool IsNight, int Count, int Won)
    {
        /// <summary>
        /// Gems beyond the sockets are not drawn.
        /// </summary>
        public int After => Math.Clamp(Count, 0, Full);

        /// <summary>
        /// Never above After or below 0. With one gem more than Full and one just won, Before and
        /// After are both Full, so nothing is animated.
        /// </summary>
        public int Before => Math.Clamp(Count - Won, 0, After);
    }
}
