namespace Duvo.Game.Ui.Layouts;

/// <summary>Hands the display's covered margins to the <see cref="SafeArea"/> panels directly below its root canvas.</summary>
public sealed class CanvasScalerSafeArea : Component
{
    /// <summary>Both areas are in pixels.</summary>
    public void AdjustForSafeArea(Rect rawArea, Rect safeArea)
    {
        if (Node.Get<Canvas>() is not { IsRoot: true })
            Log.Error("CanvasScalerSafeArea::AdjustForSafeArea - Non root canvas detected, reference resolution will be ignored");
        Apply(UiSpace.FromScreen(safeArea.Min), -UiSpace.FromScreen(Vector2.Max(Vector2.Zero, rawArea.Size - safeArea.Max)));
    }

    public void ResetAdjustments() => Apply(Vector2.Zero, Vector2.Zero);

    protected override void OnCreate() => OnRectResized();

    protected override void OnRectResized() => AdjustForSafeArea(new(Vector2.Zero, Display.Size), Display.SafeArea);

    private void Apply(Vector2 min, Vector2 max)
    {
        foreach (var child in Node.Children.Where(child => child.ActiveSelf)) child.Get<SafeArea>()?.SetSafeArea(min, max);
    }
}
