/*
 * Measures a page of UI controls as it stands idle, as it is laid out anew and as it is drawn
 * offscreen. Run is an iterator, so the sandbox and the page live while the caller pulls figures,
 * and each figure is measured only when it is asked for. The local functions are the work that
 * gets timed.
 */
using Duvo.Desktop;
using Duvo.Tools.Tour;

namespace Duvo.Tools.Bench;

/// <summary>What a screen full of widgets costs while nothing on it changes.</summary>
public sealed class UiBench : IBench
{
    public IEnumerable<Figure> Run()
    {
        using var game = new Sandbox();
        var page = Node.Instantiate(UiKitTour.Controls());
        page.Add<Canvas>();
        game.Step(5);

        // Read before the two idle measurements, so that the difference below covers the rebuilds
        // of both.
        var layouts = LayoutPass.RebuildCount;
        yield return new("ui-idle-frame-allocation", Measure.Allocation(Frame), "B");
        yield return new("ui-idle-frame", Measure.Milliseconds(Frame, batch: 10), "ms");
        yield return new("ui-idle-layouts", LayoutPass.RebuildCount - layouts, "trees");
        yield return new("ui-full-layout", Measure.Milliseconds(Relayout), "ms");

        using var screen = new Offscreen();
        yield return new("ui-first-draw", Measure.Once(Draw), "ms");
        yield return new("ui-idle-draw-allocation", Measure.Allocation(Draw), "B");
        yield return new("ui-idle-draw", Measure.Milliseconds(Draw), "ms");

        void Frame()
        {
            game.Host.Step(game.FrameSeconds);
            UiSystem.Current.Collect();
        }

        void Relayout()
        {
            // Marked first, so that Settle has the page to lay out again.
            LayoutPass.MarkDirty(page);
            LayoutPass.Settle();
        }

        void Draw()
        {
            game.Host.Step(game.FrameSeconds);
            screen.Draw(game.Host);
        }
    }
}
