namespace Duvo.Engine;

/// <summary>The game as its surroundings see it: folders, focus and quitting.</summary>
public static class Application
{
    public static event Action? Quitting
    {
        add => Current.Quitting += value;
        remove => Current.Quitting -= value;
    }

    /// <summary>Raised when the game asks to show a web page.</summary>
    public static event Action<string>? UrlRequested
    {
        add => Current.UrlRequested += value;
        remove => Current.UrlRequested -= value;
    }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Host.Current.Options.DataFolder;

    public static string ContentFolder => Host.Current.Options.ContentFolder;

    public static bool IsDevelopment => Host.Current.Options.IsDevelopment;

    /// <summary>False only while the window is minimised: looking at another window must not interrupt a match.</summary>
    public static bool HasFocus => !Current.IsMinimised;

    public static bool IsQuitRequested => Current.IsQuitRequested;

    /// <summary>The most frames a second that the game wants drawn.</summary>
    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    /// <summary>Asks the surroundings not to blank the screen.</summary>
    public static bool KeepScreenAwake
    {
        get => Current.KeepScreenAwake;
        set => Current.KeepScreenAwake = value;
    }

    private static State Current => Host.Local<State>();

    /// <summary>Asks whoever runs the host to close it after this frame.</summary>
    public static void Quit() => Current.IsQuitRequested = true;

    public static void OpenUrl(string url) => Current.UrlRequested?.Invoke(url);

    /// <summary>Runs the focus and pause hooks when the state changes.</summary>
    public static void SetMinimised(bool minimised)
    {
        if (Current.IsMinimised == minimised)
        {
            return;
        }

        Current.IsMinimised = minimised;
        Broadcast(minimised ? Hook.LoseFocus : Hook.GainFocus);
        Broadcast(minimised ? Hook.Pause : Hook.Resume);
    }

    internal static void AnnounceQuit()
    {
        Broadcast(Hook.Quit);
        Log.Guard(() => Current.Quitting?.Invoke());
    }

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled)
            {
                component.Run(hook);
            }
        }
    }

    private sealed class State
    {
        public Action? Quitting;
        public Action<string>? UrlRequested;
        public bool IsMinimised;
        public bool IsQuitRequested;
        public bool KeepScreenAwake;
        public int TargetFrameRate = 60;
    }
}
