namespace Duvo.Tests;

/// <summary>A sandbox with one canvas, on a display where a pixel is a UI unit.</summary>
public sealed class UiSandbox : Sandbox
{
    public UiSandbox()
    {
        Display.Resize(1080, 1920);
        Canvas = Node.Create<RectNode>("Canvas").Add<Canvas>();
    }

    public Canvas Canvas { get; }

    public RectNode Show(RectNode template)
    {
        var node = (RectNode)Node.Instantiate(template, Canvas.Node);
        Step();
        return node;
    }
}
