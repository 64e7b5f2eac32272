/*
 * Runs the boot as one chain of coroutines. Launch sets up the connection, downloader and asset
 * bundles, then starts Run, which repeats GetAppInfo until the environment field is set, applies
 * it, brings the content up to date and starts the engine. A version that is too old or a faulted
 * start ends the chain early with a popup. After a good start the screen fades and the node,
 * persistent since OnCreate, destroys itself.
 */
using Duvo.Game.App.Download;
using Duvo.Game.App.Updates;
using Duvo.Game.Foundation.Diagnostics;

namespace Duvo.Game.App.Boot;

/// <summary>Takes the app from a cold start to its first screen: connection, environment, content, modules.</summary>
public sealed class AppLauncher : Component
{
    private const float SplashSeconds = 3;
    private const float PatienceSeconds = 5;
    private const int ConcurrentDownloads = 2;
    private const int AttemptsPerFile = 2;

    public BootScreen screen = null!;

    /// <summary>Where a player whose version is too old gets a newer one.</summary>
    public string storePageUrl = "";

    /// <summary>
    /// Null until the server has described itself; Run's loop waits for this, and GetAppInfo leaves
    /// it null on failure.
    /// </summary>
    private AppEnvironment? environment;

    private static PreInitPopupManager Popup => PreInitManager.Popup;

    public void Launch(BuildInfo buildInfo)
    {
        Log.Info(buildInfo.ToString());

        // The splash leaves the other cores idle; the modules then read hundreds of content classes for the first time.
        Task.Run(() => Bundle.LearnClasses([.. DuvoApp.ContentAssemblies, typeof(Node).Assembly]));
        Application.KeepScreenAwake = true;
        InternetConnection.ProbeHost = buildInfo.ServerUrl;
        InternetConnection.Init();
        WebServiceURL.baseUrl = buildInfo.ServerUrl ?? "";
        FileDownloaderPlugin.LoggingLevel = LogLevel.Error;
        FileDownloaderPlugin.Init(new EngineLogSink(), ConcurrentDownloads, AttemptsPerFile, InternetConnection.HasInternetAccess);
        AssetBundlePlugin.Init(TaskHost.Instance.StartTask, new AssetBundleDownloader(), InternetConnection.HasInternetAccess);
        // Comes last because Run's steps use the connection check, base address and plugins set up
        // above.
        StartTask(Run(buildInfo));
    }

    protected override void OnCreate()
    {
        Log.Info($"persistentDataPath: {Application.DataFolder}");
        Log.Info($"streamingAssetsPath: {Application.ContentFolder}");
        Node.MakePersistent();
    }

    private static IEnumerator WaitForInternetAccess()
    {
        var since = Time.RealTime;
        Popup.ShowWaitingForConnection();
        while (!InternetConnection.HasInternetAccess())
        {
            yield return Wait.Seconds(1);
            // The connection is checked again because it may have come back during the one-second
            // wait; without that, a player just back online would still get the failure popup.
            if (Time.RealTime - since > PatienceSeconds && !InternetConnection.HasInternetAccess())
            {
                yield return Popup.Ask(Popup.ShowWaitingForConnectionFail);
                // Restarts the count once the popup is answered, so the next one is again more
                // than five seconds away.
                since = Time.RealTime;
                Popup.ShowWaitingForConnection();
            }
        }

        Popup.Clear();
    }

    private IEnumerator Run(BuildInfo buildInfo)
    {
        while (environment is null)
        {
            yield return GetAppInfo(buildInfo);
        }

        if (environment.IsUpdateRequired)
        {
            Popup.ShowUpdateRequiredPopup(OnUpdateRequiredButtonClick);
            // The popup stays and nothing after it runs, so an outdated version neither downloads
            // content nor starts the engine.
            yield break;
        }

        // The services get their addresses before the content stage and the engine start.
        environment.Apply();
        var content = new ContentUpdate(environment, screen);
        yield return content.UpdateAssetBundle();
        yield return InitGameEngine(content);
    }

    private IEnumerator GetAppInfo(BuildInfo buildInfo)
    {
        screen.UpdateProgressInfo("");
        yield return Wait.Seconds(SplashSeconds);
        yield return WaitForInternetAccess();

        var headers = new Dictionary<string, string> { ["User-Agent"] = buildInfo.UserAgent };
        var call = NetworkCom.SendRequest<UserAgentCallback>(WebServiceURL.UserAgent, HttpMethod.Get, headerTable: headers);
        yield return call;
        // Needs both success and a body: a successful call with a null response takes the error
        // path too, and Run then starts another round, splash wait included.
        if (call is { Success: true, Response: { } reply })
        {
            Log.Info($"userAgent:  {reply}");
            environment = new AppEnvironment(buildInfo, reply);
        }
        else
        {
            Log.Error($"The server did not describe its environment: {call.Error}");
            yield return Popup.Ask(Popup.ShowServerConnectionFailed);
        }
    }

    private IEnumerator InitGameEngine(ContentUpdate content)
    {
        var startUp = new GameStartUp(new GameEngine(), content);
        startUp.OnSectionCompleted += OnSectionCompleted;
        var starting = startUp.Initialize();
        yield return starting;
        // The wait also ends when the start-up fails, so the fault has to be checked before the
        // screen leaves.
        if (starting.IsFaulted)
        {
            // Whatever can be retried has been; all that is left is to say so, rather than fade into an empty screen.
            Popup.ShowStartUpAborted(Application.Quit);
            yield break;
        }

        screen.Leave();
        // Leave only starts the fade, which BootScreen carries out over 0.3 seconds; this wait
        // lets it finish before the node goes.
        yield return Wait.Seconds(1);
        Node.Destroy();
    }

    private void OnSectionCompleted(float fraction, string message)
    {
        // The content stage fills the bar up to 0.6 and the modules share the other 0.4: a
        // fraction of 0.5 puts the target at 0.8.
        screen.UpdateProgress(0.6f + 0.4f * fraction);
        screen.UpdateProgressInfo(message, 0);
    }

    private void OnUpdateRequiredButtonClick() => Application.OpenUrl(storePageUrl);
}
