/*
 * Collects log entries and shows the latest that pass the filter. DebugConsole subscribes
 * HandleLog to the host's log; it queues the entry and raises isStale, and the next Update
 * rebuilds the lines. The buttons that change the filter, the mode or the queue raise the same
 * flag rather than touch the list. The clipboard and the mail take the whole filtered queue, not
 * just the lines on show.
 */
using System.Collections.Concurrent;

namespace Duvo.Game.App.Boot.Consoles;

/// <summary>The console's "Logs" tab.</summary>
public sealed class ConsoleLog : Component
{
    private const int MostKept = 5000;
    private const int MostShown = 60;
    private const int LongestShown = 400;
    private const float MailDelay = 2;
    private const string Separator = "\n----------------------------\n";

    public TextField email = null!;
    public ScrollView scroll = null!;
    public Label lineTemplate = null!;
    public Label copyLabel = null!;
    public Label pauseLabel = null!;

    /// <summary>
    /// Concurrent, as isStale is volatile, so that HandleLog may run on another thread than Update.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> outputs = new();
    private LogKind? filter;
    private volatile bool isStale;
    private float? oldTimeScale;
    private float canSendMailAt;
    private bool copyMode;

    private IEnumerable<LogEntry> Filtered => outputs.Where(entry => filter is null || entry.Kind == filter);

    private string AsText => string.Concat(Filtered.Select(entry => $"{entry.Message}\n{entry.StackTrace}\n\n"));

    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    public void HandleLog(LogEntry entry)
    {
        outputs.Enqueue(entry);
        isStale = true;
        // The 5001st entry pushes out the oldest.
        if (outputs.Count > MostKept)
        {
            outputs.TryDequeue(out _);
        }
    }

    public void OnErrorsClick() => Filter(LogKind.Error);

    public void OnWarningsClick() => Filter(LogKind.Warning);

    public void OnNormalsClick() => Filter(LogKind.Info);

    public void OnAllClick() => Filter(null);

    public void OnBottomClick() => scroll.VerticalNormalizedPosition = 0;

    public void OnClearClick()
    {
        outputs.Clear();
        isStale = true;
    }

    /// <summary>Switches between the list and the log as plain text, which also goes to the clipboard.</summary>
    public void OnEditClick()
    {
        (copyMode, isStale) = (!copyMode, true);
        copyLabel.Text = copyMode ? "View" : "Edit";
        if (copyMode)
        {
            Input.Clipboard.Text = AsText;
        }
    }

    /// <summary>
    /// The right side is evaluated before either value is stored. At a scale of 0.5 the first click
    /// keeps 0.5 and sets 0; the second puts 0.5 back and clears oldTimeScale, whose null means
    /// "not paused".
    /// </summary>
    public void OnPauseClick()
    {
        (Time.Scale, oldTimeScale) = oldTimeScale is { } scale ? (scale, (float?)null) : (0, Time.Scale);
        pauseLabel.Text = oldTimeScale is null ? "Pause" : "Unpause";
    }

    public void OnSendEmailClick()
    {
        // Does nothing within two seconds of the last mail, without an address, or when the filter
        // leaves no text.
        if (Time.RealTime >= canSendMailAt && email.Text != "" && AsText is not "" and var text)
        {
            canSendMailAt = Time.RealTime + MailDelay;
            var body = $"{ConsoleMiscs.DeviceInformation}\n{Separator}{text}{Separator}";
            Application.OpenUrl($"mailto:{email.Text}?subject={EscapeURL("AppDebug - Duvo")}&body={EscapeURL(body)}");
        }
    }

    protected override void Update()
    {
        if (!isStale)
        {
            return;
        }

        // Lowered before the queue is read: an entry that arrives during the rebuild raises it
        // again for the next frame, whereas lowering it afterwards could lose that entry.
        isStale = false;
        // Works on a copy, since destroying a line changes the list of children.
        foreach (var line in scroll.content.Children.ToArray())
        {
            line.DestroyImmediate();
        }

        foreach (var entry in Filtered.TakeLast(MostShown))
        {
            var trace = DebugConsole.HideStackTrace ? "" : entry.StackTrace;
            var line = Node.Instantiate(lineTemplate, scroll.content);
            // The limit covers message and trace together, so a message of 400 characters leaves
            // no room for its trace.
            line.Text = string.Concat($"{entry.Message}\n{trace}".Take(LongestShown)).TrimEnd();
            line.Color = copyMode || entry.Kind == LogKind.Info ? Color.White : entry.Kind == LogKind.Error ? Color.Hex(0xFF7D6B) : Color.Yellow;
        }
    }

    private void Filter(LogKind? kind) => (filter, isStale) = (kind, true);
}
