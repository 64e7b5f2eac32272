/*
 * Holds the developer's window and lets one instance live per host. OnCreate either removes the
 * node or registers it, connects the log and opens the first tab; OnDestroy undoes this. Update
 * polls the keys and drags the window. The instance and the stack trace setting sit in a State
 * object from Host.Local, which the static members read. GameDebugConsole changes nothing but the
 * keys.
 */
using Duvo.Game.Foundation.Development;

namespace Duvo.Game.App.Boot.Consoles;

/// <summary>
/// The values are indexes into the console's tabs, so a new or moved one needs the same change in
/// that list.
/// </summary>
public enum DebugMode
{
    LOG,
    SCENE_OBJECTS,
    MISCS,
}

/// <summary>The developer's window over the game: log, scene tree and odds and ends. Outside a development run it removes itself.</summary>
public class DebugConsole : Component
{
    public const string ResourceName = nameof(DebugConsole);

    private const float ActivationDelay = 1;

    public RectNode window = null!;
    public Label moveLabel = null!;
    public ConsoleLog log = null!;

    /// <summary>In the order of <see cref="DebugMode"/>.</summary>
    public List<Node> tabs = [];

    private float canActivateAt;
    private bool moveWindow;

    public static DebugConsole? Instance => Host.Local<State>().instance;

    public static bool HideStackTrace
    {
        get => Host.Local<State>().hideStackTrace;
        set => Host.Local<State>().hideStackTrace = value;
    }

    protected virtual bool IsAskedFor => Input.IsHeld(EKey.D) && Input.IsHeld(EKey.Control) && Input.IsHeld(EKey.Shift);

    /// <summary>
    /// False, too, when no console exists.
    /// </summary>
    public static bool IsActivated() => Instance?.window.ActiveSelf ?? false;

    /// <summary>Everything that this run has written to its log file.</summary>
    public static string ReadLogcat() => File.Exists(LogToFile.FilePath) ? File.ReadAllText(LogToFile.FilePath) : "";

    /// <summary>Opens or closes the window.</summary>
    public void Activate()
    {
        // Centres the anchor offset on each switch, so a window dragged out of reach comes back.
        window.AnchoredPosition = Vector2.Zero;
        window.SetActive(!window.ActiveSelf);
    }

    public void OnLogsClick() => Select(DebugMode.LOG);

    public void OnSceneClick() => Select(DebugMode.SCENE_OBJECTS);

    public void OnMiscsClick() => Select(DebugMode.MISCS);

    public void OnMoveClick()
    {
        moveWindow = !moveWindow;
        moveLabel.Text = moveWindow ? "Moving" : "Move";
    }

    protected override void OnCreate()
    {
        // Runs before anything is registered, so a rejected console leaves the first one
        // untouched; the return is needed because destroying the node does not end the method.
        if (!Application.IsDevelopment || Instance is not null)
        {
            Log.Warning("Destroying DebugConsole");
            Node.Destroy();
            return;
        }

        Host.Local<State>().instance = this;
        // OnDestroy must remove this same handler, or the host would go on calling a destroyed
        // log.
        Host.Current.Logged += log.HandleLog;
        Node.MakePersistent();
        Select(DebugMode.LOG);
    }

    protected override void Update()
    {
        if (IsAskedFor && Time.RealTime >= canActivateAt)
        {
            // Held keys count in each frame, so without the delay the window would flicker open
            // and shut. Keys held on switch it again after a second.
            canActivateAt = Time.RealTime + ActivationDelay;
            Activate();
        }

        if (moveWindow)
        {
            // The pointer moves in screen units and the window in those of the UI. It follows the
            // pointer until the move button is clicked again.
            window.AnchoredPosition += UiSpace.FromScreen(Input.PointerDelta);
        }
    }

    protected override void OnDestroy()
    {
        Host.Current.Logged -= log.HandleLog;
        // A rejected duplicate is destroyed as well and must not clear the registered console.
        if (Instance == this)
        {
            Host.Local<State>().instance = null;
        }
    }

    private void Select(DebugMode mode)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.SetActive(index == (int)mode);
        }
    }

    private sealed class State
    {
        public DebugConsole? instance;
        public bool hideStackTrace;
    }
}

/// <summary>The game's console, which opens on Shift+D unless the player is typing.</summary>
public sealed class GameDebugConsole : DebugConsole
{
    public EKey key = EKey.D;
    public EKey altKey = EKey.Shift;

    protected override bool IsAskedFor => Input.IsHeld(key) && Input.IsHeld(altKey) && !Input.WantsText;
}
