using System.Runtime.InteropServices;

namespace Duvo.Desktop.Graphics;

/// <summary>
/// Hands memory that the C libraries have freed back to the system. The software OpenGL driver, the SVG painter and the fonts all
/// allocate through the C heap, which keeps what they free for its own reuse: after a match that is a hundred megabytes or more that
/// nothing holds. Trimming is done away from the game's thread, now and then and soon after the renderer lets something large go.
/// Each window keeps its own count of frames, on its <see cref="Gpu"/>.
/// </summary>
public sealed partial class NativeHeap
{
    /// <summary>About a minute and a half at sixty frames a second; trimming is cheap, but not free.</summary>
    private const int FramesBetweenTrims = 5000;

    /// <summary>A dropped texture is often followed by others, so the trim waits for the rest.</summary>
    private const int FramesAfterRelease = 30;

    private static readonly bool IsAvailable = OperatingSystem.IsLinux() && HasTrim();

    private int framesLeft = FramesBetweenTrims;
    private int isTrimming;

    /// <summary>Says that the renderer has let large buffers go, so that they are returned soon.</summary>
    public void Released() => framesLeft = Math.Min(framesLeft, FramesAfterRelease);

    /// <summary>Counts a drawn frame, and starts a trim when one is due.</summary>
    public void EndFrame()
    {
        if (--framesLeft > 0) return;
        framesLeft = FramesBetweenTrims;
        if (!IsAvailable || Interlocked.Exchange(ref isTrimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(static heap =>
        {
            Trim();
            Volatile.Write(ref heap.isTrimming, 0);
        }, this, preferLocal: false);
    }

    /// <summary>Trims now, on the calling thread. Memory figures are only fair after this.</summary>
    public static void Trim()
    {
        if (IsAvailable) _ = malloc_trim(0);
    }

    /// <summary>Only the GNU C library has it; others either return memory by themselves or have nothing like it.</summary>
    private static bool HasTrim() =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
