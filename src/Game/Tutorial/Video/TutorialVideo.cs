/*
 * Runs the cut-scene as a coroutine that PlayVideo starts and that polls once a frame until the
 * clip ends, the tutorial stops, or the player gives input after GameLoaded has arrived. It then
 * detaches its handlers, reports the end, unloads the request, brings the music back and destroys
 * its own node. OnDestroy does the cleanup when the node goes earlier.
 */
namespace Duvo.Game.Tutorial.Video;

/// <summary>
/// The cut-scene that plays while the first battle loads behind it. The music waits; a click shows how the loading goes,
/// and once the battle is there a click skips the rest. However it ends, it reports <see cref="ETutorialEvent.VideoCompleted"/>.
/// </summary>
public sealed class TutorialVideo : Component
{
    public TutorialClipPlayer video = null!;
    public float fadeMusicAfterVideoDuration = 1;
    public Label infoTxt = null!;

    /// <summary>Localisation terms.</summary>
    public string loadingLoc = "", skipLoc = "";

    private IRequest? request;
    private TaskHandle? videoRoutine;
    private bool gameReady;
    private bool isComplete;

    public bool GameReady => gameReady;

    private IClipPlayer Player => video;

    public TaskHandle PlayVideo(IRequest request)
    {
        this.request = request;
        infoTxt.Text = Localization.Get(loadingLoc);
        return videoRoutine = StartTask(Playing());
    }

    /// <summary>
    /// Returns null in either case, so the module that delivers the event is not held up.
    /// </summary>
    public IEnumerator? OnGameReady(ETutorialEvent eventType)
    {
        if (eventType != ETutorialEvent.GameLoaded)
            return null;

        infoTxt.Text = Localization.Get(skipLoc);
        gameReady = true;
        GameEngine.Module<ITutorialModule>().OnTutorialEventReceived -= OnGameReady;
        return null;
    }

    protected override void OnDestroy()
    {
        StopTask(videoRoutine);
        if (GameEngine.IsInitialized && GameEngine.HasModule<ITutorialModule>())
        {
            var tutorial = GameEngine.Module<ITutorialModule>();
            tutorial.OnTutorialStopped -= MarkComplete;
            tutorial.OnTutorialEventReceived -= OnGameReady;
        }

        Player.ClipEnded -= MarkComplete;
        // Playing clears request after unloading it, so the normal ending does not unload it
        // twice.
        request?.Unload();
        request = null;
    }

    private IEnumerator Playing()
    {
        var input = GamePlayEngine.Module<IInputModule>();
        var music = GameEngine.Module<IMusicModule>();
        var tutorial = GameEngine.Module<ITutorialModule>();
        music.FadeVolume(0, -1);

        tutorial.OnTutorialStopped += MarkComplete;
        tutorial.OnTutorialEventReceived += OnGameReady;
        // Attached before Play, since a clip without shots raises ClipEnded inside that call;
        // isComplete is then already true and the loop is skipped.
        Player.ClipEnded += MarkComplete;
        Player.Play();

        while (!isComplete)
        {
            if (input.AnyInput)
            {
                infoTxt.Node.SetActive(true);
                // Input before the battle is loaded only reveals the text.
                if (gameReady)
                    break;
            }

            yield return null;
        }

        tutorial.OnTutorialStopped -= MarkComplete;
        tutorial.OnTutorialEventReceived -= OnGameReady;
        Player.ClipEnded -= MarkComplete;
        // Not waited for, so a handler that takes its time does not delay the cleanup below.
        GameEngine.TaskRunner(tutorial.NotifyTutorialEvent(ETutorialEvent.VideoCompleted));
        request?.Unload();
        request = null;
        music.FadeVolume(1, fadeMusicAfterVideoDuration);
        // Cleared before the node is destroyed, so OnDestroy has no handle to this still running
        // routine to stop.
        videoRoutine = null;
        Node.Destroy();
    }

    private void MarkComplete() => isComplete = true;
}
