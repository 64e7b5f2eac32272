/*
 * Runs the clock of the opponent search, changes its tips and handles cancelling.
 * Initialize_Internal shows the first tip; after that each frame adds its time, refreshes the view
 * and checks whether a tip is due.
 */
namespace Duvo.Game.Hud.Search;

/// <summary>Counts the time spent looking for an opponent, and fills it with tips.</summary>
public sealed class OpponentSearchScreenController : ScreenController<OpponentSearchScreenView>
{
    private const int DelayBetweenTips = 7;

    private float currentTime;
    private int tipCount;

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds still reads as 59.
    /// </summary>
    public static string ConvertTimeToString(float seconds) => TimeUtil.FormatMinutes((int)seconds);

    protected override IEnumerator Initialize_Internal()
    {
        View.CancelButtonClicked += ScreenOnCancelButtonClicked;
        SetTip();
        yield break;
    }

    protected override void Update_Internal()
    {
        currentTime += Time.DeltaTime;
        View.UpdateProgression(ConvertTimeToString(currentTime));
        // Tips shown so far set the next due time: after the first it is 7 seconds, after the
        // second 14.
        if (currentTime >= tipCount * DelayBetweenTips) SetTip();
    }

    private static void ScreenOnCancelButtonClicked()
    {
        GameEngine.Module<IAnalyticsModule>()
            .TrackEvent(new AnalyticMatchmakingFailEvent(0, 0, AnalyticMatchmakingFailEvent.EFailReason.Canceled));
        GameEngine.Module<IAppTransitionModule>().GoToMenu();
    }

    private void SetTip()
    {
        tipCount++;
        View.SetTipText(GameEngine.Module<ILoadingTipsModule>().GetNextRandomTip());
    }
}
