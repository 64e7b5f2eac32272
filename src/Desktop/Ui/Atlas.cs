using SkiaSharp;

namespace Duvo.Desktop.Ui;

/// <summary>
/// A rectangle of a texture. <paramref name="Origin"/> is where its lower left corner lies from a glyph's pen, in pixels.
/// <paramref name="Ink"/> tells, once the sprite is painted, whether it hides all that lies behind it.
/// </summary>
internal readonly record struct Sprite(
    Texture Texture, Vector2 UvMin, Vector2 UvMax, Vector2 Size, Vector2 Origin = default, Sprite.Coverage? Ink = null)
{
    /// <summary>Set when the sprite has been painted.</summary>
    public sealed class Coverage
    {
        /// <summary>Every pixel of the sprite is wholly opaque.</summary>
        public bool Opaque { get; set; }
    }
}

/// <summary>What a sprite was painted from, and at what size.</summary>
internal readonly record struct SpriteKey(object Source, int Width, int Height, int Variant = 0);

/// <summary>
/// Keeps painted sprites on the graphics card: small ones on shared pages, large ones on a page each. Pages that go unused are freed,
/// and when the shared ones pile up they are all dropped, to be refilled with just what is still shown.
/// </summary>
internal sealed class Atlas(Gpu gpu)
{
    private const int PageSize = 2048, LargestShared = 512, MostSharedPages = 4, FramesToKeep = 900;

    private readonly Dictionary<SpriteKey, (Sprite Sprite, Page Page)> sprites = [];
    private readonly List<Page> pages = [];
    private readonly List<Job> jobs = [];
    private int frame;
    private int sharedPagesAllowed = MostSharedPages;
    private bool wasCleared;

    public bool TryGet(SpriteKey key, out Sprite sprite)
    {
        var found = sprites.TryGetValue(key, out var entry);
        if (found) entry.Page.LastUsed = frame;
        sprite = entry.Sprite;
        return found;
    }

    /// <summary>
    /// Reserves room now; <paramref name="paint"/> runs in <see cref="Upload"/>, on any thread, and gives rows bottom up.
    /// </summary>
    public Sprite Add(SpriteKey key, int width, int height, Func<SKBitmap> paint, Vector2 origin = default)
    {
        var (page, x, y) = Reserve(width, height);
        var (corner, size, whole) = (new Vector2(x, y), new Vector2(width, height), new Vector2(page.Texture.Width, page.Texture.Height));
        var sprite = new Sprite(page.Texture, corner / whole, (corner + size) / whole, size, origin, new());
        page.LastUsed = frame;
        sprites[key] = (sprite, page);
        jobs.Add(new(page, x, y, paint, sprite.Ink!));
        return sprite;
    }

    /// <summary>Paints what was added since the last call. A new screen brings dozens of pictures, so all cores share them.</summary>
    public void Upload()
    {
        if (jobs.Count == 0) return;
        Parallel.ForEach(jobs, static job => job.Run());
        foreach (var job in jobs)
        {
            if (job.Error != null) Log.Exception(job.Error);
            using var bitmap = job.Bitmap;
            if (bitmap != null) job.Page.Texture.Upload(job.X, job.Y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        }
        jobs.Clear();
    }

    public void EndFrame()
    {
        var shared = 0;
        foreach (var page in pages) shared += page.IsShared ? 1 : 0;

        // If one frame alone needs that many pages, dropping them again would only paint everything every frame.
        if (wasCleared) sharedPagesAllowed = Math.Max(MostSharedPages, shared * 2);
        wasCleared = shared > sharedPagesAllowed;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if ((wasCleared && pages[i].IsShared) || frame - pages[i].LastUsed > FramesToKeep) Free(pages[i]);
        }
        frame++;
    }

    private void Free(Page page)
    {
        foreach (var (key, entry) in sprites)
        {
            if (entry.Page == page) sprites.Remove(key);
        }
        pages.Remove(page);
        page.Texture.Dispose();
        gpu.Heap.Released();
    }

    private (Page Page, int X, int Y) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            pages.Add(new(new Texture(gpu, width, height), isShared: false));
            return (pages[^1], 0, 0);
        }

        // A clear pixel all round keeps filtering from reading the neighbours.
        foreach (var page in pages)
        {
            if (page.IsShared && page.Reserve(width + 2, height + 2) is var (x, y)) return (page, x + 1, y + 1);
        }
        pages.Add(new(new Texture(gpu, PageSize, PageSize), isShared: true));
        pages[^1].Texture.Upload(0, 0, PageSize, PageSize, new byte[PageSize * PageSize * 4]);
        return Reserve(width, height);
    }

    private sealed class Page(Texture texture, bool isShared)
    {
        private readonly List<(int Y, int Height, int Used)> shelves = [];
        private int top;

        public Texture Texture => texture;
        public bool IsShared => isShared;
        public int LastUsed { get; set; }

        public (int X, int Y)? Reserve(int width, int height)
        {
            var index =
                shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.3 + 8 && shelf.Used + width <= PageSize);
            if (index < 0)
            {
                if (top + height + 4 > PageSize) return null;
                index = shelves.Count;
                shelves.Add((top, height + 4, 0));
                top += height + 4;
            }
            var (y, shelfHeight, x) = shelves[index];
            shelves[index] = (y, shelfHeight, x + width);
            return (x, y);
        }
    }

    private sealed record Job(Page Page, int X, int Y, Func<SKBitmap> Paint, Sprite.Coverage Ink)
    {
        public SKBitmap? Bitmap { get; private set; }
        public Exception? Error { get; private set; }

        public void Run()
        {
            try
            {
                Bitmap = Paint();
                Ink.Opaque = IsOpaque(Bitmap);
            }
            catch (Exception error)
            {
                // A bundle may hold a broken picture: it is reported on the game's thread and stays blank.
                Error = error;
            }
        }

        private static bool IsOpaque(SKBitmap bitmap)
        {
            if (bitmap.ColorType != SKColorType.Rgba8888) return false;
            var pixels = bitmap.GetPixelSpan();
            for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            {
                if (pixels[alpha] != 255) return false;
            }
            return pixels.Length > 0;
        }
    }
}
