/*
 * Counts one frame per Update and, once more than a second of real time has passed since the last
 * refresh, writes the label and starts over. The FPS figure is that plain count, not divided by
 * the time elapsed.
 */
namespace Duvo.Game.App.Boot.Consoles;

/// <summary>The console's overlay of frame rate, times and size, refreshed once a second.</summary>
public sealed class ConsoleStats : Component
{
    public Label label = null!;

    private float timeA;
    private int fps;

    protected override void Update()
    {
        fps++;
        if (Time.RealTime - timeA <= 1)
        {
            return;
        }

        label.Text = $"""
            FPS: {fps} / {Application.TargetFrameRate}
            TSLL: {Time.Now - Scenes.Active.LoadedAt:0.00}
            TSS: {Time.RealTime:0.00}
            Res: {Display.Width} / {Display.Height} --- Size: {UiSpace.Size.X:0} / {UiSpace.Size.Y:0}
            """;
        (timeA, fps) = (Time.RealTime, 0);
    }
}
