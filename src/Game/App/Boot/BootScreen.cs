namespace Duvo.Game.App.Boot;

/// <summary>The progress bar and its line of text. The bar glides towards its target and never goes back.</summary>
public sealed class BootScreen : Component
{
    private const float FillPerSecond = 0.5f;
    private const float FadeSeconds = 0.3f;

    public Image progressBar = null!;

    /// <summary>The whole bar, its track with its fill.</summary>
    public RectNode barView = null!;
    public Label progressInfo = null!;
    public CanvasGroup group = null!;

    private float currentProgress;
    private bool isLeaving;
    private string? message;
    private ulong bytesPerSecond;

    /// <summary>Fills the message's placeholder with the percentage, and adds the speed if there is one.</summary>
    public static string FormatProgressionMessage(string message, double percent, ulong bytesPerSecond) =>
        $"{string.Format(message, Numbers.Fixed(percent * 100, 2))} {(bytesPerSecond == 0 ? "" : FormatBytes(bytesPerSecond))}";

    public static string FormatBytes(ulong bytesPerSecond)
    {
        string[] suffixes = ["", "K", "M", "G", "T", "P", "E"];
        var divisions = 0;
        decimal value = bytesPerSecond;
        for (; value > 1024; divisions++)
        {
            value /= 1024;
        }

        return $"{Numbers.Brief(Math.Round(value, 2, MidpointRounding.AwayFromZero), 2)} {suffixes[divisions]}b/s";
    }

    public void UpdateProgress(float progress) => currentProgress = progress;

    /// <summary>Shows a line as it stands. The bar stands only over a line: an empty bar with nothing under it tells the player nothing.</summary>
    public void UpdateProgressInfo(string text)
    {
        (progressInfo.Text, message) = (text, null);
        barView.SetActive(text != "");
    }

    /// <summary>
    /// Shows a message whose placeholder takes the share of the bar that is filled, and follows the bar from then on, so that the
    /// number never tells of more than the bar shows.
    /// </summary>
    public void UpdateProgressInfo(string message, ulong bytesPerSecond)
    {
        (this.message, this.bytesPerSecond) = (message, bytesPerSecond);
        barView.SetActive(true);
        ShowFill();
    }

    /// <summary>Fades away and lets taps through to the first screen.</summary>
    public void Leave()
    {
        isLeaving = true;
        group.TakesHits = false;
    }

    private void ShowFill()
    {
        if (message is not null) progressInfo.Text = FormatProgressionMessage(message, progressBar.FillAmount, bytesPerSecond);
    }

    protected override void Update()
    {
        if (progressBar.FillAmount <= currentProgress)
        {
            progressBar.FillAmount = MathF.Min(progressBar.FillAmount + FillPerSecond * Time.DeltaTime, currentProgress);
            ShowFill();
        }

        if (isLeaving)
        {
            group.Alpha = MathF.Max(group.Alpha - Time.DeltaTime / FadeSeconds, 0);
        }
    }
}
