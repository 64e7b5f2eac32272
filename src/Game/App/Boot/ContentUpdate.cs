/*
 * Brings the content up to date before the engine starts. Each round of UpdateAssetBundle measures
 * the download, asks for consent if needed, runs an update and, if it fails, waits in
 * OnDownloadAssetBundleError before the next round. The field gameUpdateProcess holds the latest
 * attempt, and Result throws until that attempt is complete, so the coroutine has to finish first.
 * Progress goes to the boot screen as the update reports it.
 */
using Duvo.Game.App.Updates;

namespace Duvo.Game.App.Boot;

/// <summary>Start-up's content stage: measure, ask, download, and try again for as long as the player likes.</summary>
public sealed class ContentUpdate(AppEnvironment environment, BootScreen screen)
{
    private const long Mebibyte = 1024 * 1024;

    /// <summary>
    /// Stays true once set, so neither a retry nor a Repair asks about the size again, though each
    /// still measures it.
    /// </summary>
    private bool downloadAccepted;
    private IUpdateProcess? gameUpdateProcess;

    /// <summary>The update that succeeded.</summary>
    public IUpdateProcess Result =>
        gameUpdateProcess is { Complete: true } ? gameUpdateProcess : throw new InvalidOperationException("The content is not up to date.");

    private static PreInitPopupManager Popup => PreInitManager.Popup;

    /// <summary>Ends only once the content is up to date.</summary>
    public IEnumerator UpdateAssetBundle()
    {
        do
        {
            // "Getting Assets (0%)" stands over an empty bar: the bar takes its first tenth only once the download is agreed.
            screen.UpdateProgressInfo(Localization.Get("General/Boot/getting_assets"));
            yield return AskForConsent();
            screen.UpdateProgress(0.1f);

            Log.Info($"Loading assets from: {environment.BucketUrl}/{environment.BucketEnvironment}");
            gameUpdateProcess = AssetBundlePlugin.Instance.StartUpdating(
                environment.BucketUrl, environment.BucketEnvironment, GameVersion.Current, validateIntegrity: true);
            // Each round gets a process of its own, so the handler is attached anew.
            gameUpdateProcess.Updated += ShowProgress;
            // The task also ends when the update fails; Complete tells the two apart.
            yield return gameUpdateProcess.Task;
            if (!gameUpdateProcess.Complete)
            {
                yield return OnDownloadAssetBundleError(gameUpdateProcess);
            }
        }
        while (!gameUpdateProcess.Complete);
    }

    /// <summary>Updates again without trusting the cache. The manifest has no checksum, so a bad copy shows only when it is read.</summary>
    public IEnumerator Repair()
    {
        // This method is no iterator: the cached bundles are listed as pending at the call itself,
        // before the returned coroutine takes its first step.
        new PendingDownloadList(AssetBundlePlugin.CacheDirectory).Save(AssetBundlePlugin.GetAssetBundleNamesInCache());
        return UpdateAssetBundle();
    }

    private static IEnumerator OnDownloadAssetBundleError(IUpdateProcess process)
    {
        Log.Error(process.Code.Message);
        Array.ForEach(process.Errors, Log.Exception);
        // Other failures wait for the player's answer. A lost connection needs none: its popup
        // closes by itself once few enough pings go missing.
        if (process.Code != GameUpdateCode.noInternetToDownloadFiles)
        {
            yield return Popup.Ask(Popup.ShowUpdateError);
            yield break;
        }

        Popup.ShowUpdateErrorNoInternet();
        do
        {
            yield return Wait.RealSeconds(1);
        }
        while (InternetConnection.Connection().ShortTime.MissPingPercent >= InternetConnection.OfflineShare);
        Popup.Clear();
    }

    private IEnumerator AskForConsent()
    {
        IFetchSizeProcess measurement;
        while (true)
        {
            // Assigns the measurement and waits for it in one step, so Size is read only after the
            // wait.
            yield return measurement = FetchDownloadSize();
            // An unknown size is never taken for zero, which would skip the question; the player
            // is told and the measurement repeated.
            if (measurement.Size != IFetchSizeProcess.Undetermined)
            {
                break;
            }

            yield return Popup.Ask(Popup.ShowUpdateError);
        }

        // Division drops the fraction: 5,767,168 bytes ask about 5 MiB, and 1,048,575 bytes give 0
        // and no question.
        if (!downloadAccepted && (int)(measurement.Size / Mebibyte) is > 0 and var mebibytes)
        {
            yield return Popup.Ask(onConfirm => Popup.ShowAssetBundlePopup(onConfirm, mebibytes));
        }

        downloadAccepted = true;
        yield return null;
    }

    /// <summary>
    /// Takes the same address, environment and version as StartUpdating, so that the size agreed to
    /// belongs to the update that runs.
    /// </summary>
    private IFetchSizeProcess FetchDownloadSize() =>
        AssetBundlePlugin.Instance.FetchSize(environment.BucketUrl, environment.BucketEnvironment, GameVersion.Current);

    private void ShowProgress(IUpdateProcess process)
    {
        // Maps the update onto the bar from 0.1 to 0.6: a Percent of 0.5 gives 0.35. AppLauncher
        // carries on from 0.6, so the two formulas must change together.
        screen.UpdateProgress(0.1f + 0.5f * (float)process.Percent);
        switch (process.EUpdateStep)
        {
            case EUpdateStep.Complete:
                // This overload shows the text as it stands; the other two steps use the one that
                // fills a placeholder with the bar's percentage.
                screen.UpdateProgressInfo(Localization.Get("General/Boot/completing_update"));
                break;
            case EUpdateStep.ValidatingFiles:
                screen.UpdateProgressInfo(Localization.Get("General/Boot/validating_asset"), 0);
                break;
            default:
                screen.UpdateProgressInfo(Localization.Get("General/Boot/getting_asset"), process.BytesPerSeconds);
                break;
        }
    }
}
