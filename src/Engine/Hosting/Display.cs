namespace Duvo.Engine;

/// <summary>The part of the window that the game draws in, in pixels, with the origin at the bottom left.</summary>
public static class Display
{
    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The area that nothing covers: the whole display unless the surroundings say otherwise.</summary>
    public static Rect SafeArea => Current.SafeArea ?? new Rect(0, 0, Width, Height);

    /// <summary>Pixels per inch.</summary>
    public static float Dpi
    {
        get => Current.Dpi;
        set => Current.Dpi = value;
    }

    /// <summary>What draws the game.</summary>
    public static (string Name, string Version) Device
    {
        get => Current.Device;
        set => Current.Device = value;
    }

    private static State Current => Host.Local<State>();

    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        var state = Current;
        state.Width = Math.Max(1, width);
        state.Height = Math.Max(1, height);
        state.SafeArea = safeArea;
    }

    private sealed class State
    {
        public int Width = 720;
        public int Height = 1280;
        public float Dpi = 96;
        public Rect? SafeArea;
        public (string Name, string Version) Device = ("none", "none");
    }
}
