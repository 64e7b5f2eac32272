namespace Duvo.Desktop.Windowing;

/// <summary>Keeps the game within the portrait shapes that its screens are laid out for.</summary>
public static class Letterbox
{
    private const float Narrowest = 9f / 20;
    private const float Widest = 10f / 16;

    /// <summary>The largest playable rectangle in the middle of a window, in whole pixels.</summary>
    public static Rect Fit(Vector2Int window)
    {
        var width = Math.Max(1, Math.Min(window.X, (int)(window.Y * Widest)));
        var height = Math.Max(1, Math.Min(window.Y, (int)(window.X / Narrowest)));
        return new Rect((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }
}
