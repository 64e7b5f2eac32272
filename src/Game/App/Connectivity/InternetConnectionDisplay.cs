/*
 * Shows the four connection windows as text, redrawn whenever InternetConnection raises
 * HealthUpdate. Init creates the node, which then outlives scene changes.
 */
namespace Duvo.Game.App.Connectivity;

/// <summary>A diagnostic overlay with one line for each window of probes: reachability, health and ping.</summary>
public sealed class InternetConnectionDisplay : Component
{
    public Label text = null!;

    public static void Init() => Node.Instantiate(Resources.Load<Node>(nameof(InternetConnectionDisplay)));

    protected override void OnStart()
    {
        Node.MakePersistent();
        InternetConnection.HealthUpdate += Show;
    }

    /// <summary>
    /// Without this, the event would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => InternetConnection.HealthUpdate -= Show;

    /// <summary>
    /// Fractions become percentages: one miss in three shows as 66.67% reachable.
    /// </summary>
    private static string Line(IConnectionHealth window) =>
        $"{(1 - window.MissPingPercent) * 100:F2}% {window.Health * 100:F2}% {window.AveragePing}ms";

    private void Show(IConnectionStatus status) =>
        text.Text = string.Join('\n', Line(status.Realtime), Line(status.ShortTime), Line(status.MediumTime), Line(status.LongTime));
}
