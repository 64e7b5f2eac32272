/*
 * Rasterises an inline SVG at 128 by 128 pixels and hands it to SDL as a window's icon, which
 * Window.Open does once the window exists.
 */
using SDL;
using static SDL.SDL3;

namespace Duvo.Desktop.Windowing;

/// <summary>The sun and the moon, side by side in one badge.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    private const string Svg = """
        <svg xmlns='http://www.w3.org/2000/svg' width='100' height='100'>
          <rect x='2' y='2' width='96' height='96' rx='24' fill='#1E1238'/>
          <path d='M50 7H27Q7 7 7 27V73Q7 93 27 93H50Z' fill='#FF9F1A'/>
          <path d='M50 7H73Q93 7 93 27V73Q93 93 73 93H50Z' fill='#6D35DC'/>
          <g stroke='#1E1238' stroke-width='4' stroke-linejoin='round'>
            <path d='M50 14L42 27L27 21L28 37L13 41L23 51L14 63L29 65L29 80L42 74L50 86Z' fill='#FFE95C'/>
            <path d='M50 20A30 30 0 0 1 50 80A40 40 0 0 0 50 20Z' fill='#F0F4FF'/>
          </g>
        </svg>
        """;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = SvgRaster.Render(Svg, Size, Size);
        // The surface borrows the bitmap's pixels rather than copying them, so it must not outlive
        // the bitmap. It is destroyed below, before the using statement disposes the bitmap at the
        // method's end.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
