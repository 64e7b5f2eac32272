/*
 * Fills the preview from the caller's data and the player's gems, and handles unlocking by video.
 * The video path is a coroutine that shows a processing state, waits for the offerwall's
 * completion event, passes on the chest from the reward, fetches the chests again and closes the
 * prompt. OnVideoComplete and the coroutine share isWaitingForVideo and videoReward.
 */
namespace Duvo.Game.Loot;

/// <summary>Previews a chest. Its action button only runs the caller's callback and closes the prompt.</summary>
public sealed class ChestPreviewPromptController : PromptController<ChestPreviewPromptView>
{
    private const string VideoKey = "TapjoyProcess";

    private TaskHandle? unlockWithVideoRoutine;
    private bool isWaitingForVideo;
    private ReduceChestTimerResponse? videoReward;

    private static ITapjoyModule Offerwall => GameEngine.Module<ITapjoyModule>();

    protected override IEnumerator Initialize_Internal()
    {
        var info = Info<ChestPreviewPromptControllerInfo>();
        var inventory = GameEngine.Module<IInventoryModule>();
        View.SetChestData(info.chestData, info.buttonType);
        View.SetDayOrbsCount(inventory.SunGems);
        View.SetNightOrbsCount(inventory.MoonGems);
        View.OnUnlockNow += OnUnlockWithVideo;
        View.ButtonClicked += () =>
        {
            info.buttonCallback?.Invoke();
            CloseSelf();
        };

        // Kept in a local so that closing unsubscribes from the same module instance that was
        // subscribed to.
        var offerwall = Offerwall;
        offerwall.OnVideoCompleteWithReward += OnVideoComplete;
        OnClosed(() => offerwall.OnVideoCompleteWithReward -= OnVideoComplete);
        yield break;
    }

    /// <summary>
    /// Storing the reward and ending the wait go together. A reward of another type becomes null.
    /// </summary>
    private void OnVideoComplete(bool success, object? reward) =>
        (isWaitingForVideo, videoReward) = (false, reward as ReduceChestTimerResponse);

    private void OnUnlockWithVideo()
    {
        // A second tap replaces the running routine, so two never wait on the same flag.
        unlockWithVideoRoutine?.Stop();
        unlockWithVideoRoutine = StartTask(UnlockWithVideoRoutine());
    }

    private IEnumerator UnlockWithVideoRoutine()
    {
        var processing = GameEngine.Module<IProcessingModule>();
        var chests = GameEngine.Module<IChestModule>();
        processing.AddProcessing(VideoKey);
        // Set before the request, so that a completion that comes at once isn't overwritten. With
        // no video to watch it is false, and the wait below passes straight through.
        isWaitingForVideo = Offerwall.CanWatchVideos(EPlacement.CHEST_UNLOCK);
        if (isWaitingForVideo)
        {
            Offerwall.RequestContentAndShow(EPlacement.CHEST_UNLOCK);
        }

        yield return Wait.While(() => isWaitingForVideo);
        yield return Offerwall.PreloadPlacements(shouldPreloadAll: false, EPlacement.CHEST_UNLOCK);
        chests.UpdateChest(videoReward?.gameChest);
        // Fetched even when no reward came, so the prompt closes on the latest state of the
        // chests.
        yield return chests.GetChest();
        chests.UpdateChest(null);
        processing.RemoveProcessing(VideoKey);
        CloseSelf();
    }
}
