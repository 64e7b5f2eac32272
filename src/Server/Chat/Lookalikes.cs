using System.Runtime.InteropServices;
using System.Text;

namespace Duvo.Server.Chat;

/// <summary>
/// What the system's ICU knows of how text looks: the confusable skeleton of Unicode's security mechanisms, in which letters of other
/// scripts that look like Latin ones ("К", "Е") are those Latin letters, and which characters are ignored when text is drawn.
/// </summary>
public static unsafe class Lookalikes
{
    private const int DefaultIgnorable = 5; // UCHAR_DEFAULT_IGNORABLE_CODE_POINT
    private const int BufferTooSmall = 15; // U_BUFFER_OVERFLOW_ERROR

    private static readonly Icu? Library = Icu.Load();

    /// <summary>Whether ICU was found. Without it, only the compatibility forms and case tell names apart.</summary>
    public static bool IsAvailable => Library is not null;

    /// <summary>The text as its letters look, or null without ICU or for text that is no Unicode.</summary>
    public static string? Skeleton(string text)
    {
        if (Library is not { } icu || text.Length == 0) return text.Length == 0 ? "" : null;

        var capacity = text.Length * 2 + 16;
        while (true)
        {
            var output = new char[capacity];
            int status = 0, length;
            fixed (char* source = text, target = output)
            {
                length = icu.GetSkeleton(icu.Checker, 0, source, text.Length, target, capacity, &status);
            }

            if (status == BufferTooSmall)
            {
                capacity = length + 1;
                continue;
            }

            return status > 0 ? null : new string(output, 0, length);
        }
    }

    /// <summary>Whether a character is one that is drawn as nothing at all, unless a font knows it: joiners, selectors, fillers.</summary>
    public static bool IsIgnorable(Rune rune) => Library is { } icu ? icu.HasBinaryProperty(rune.Value, DefaultIgnorable) != 0 : false;

    /// <summary>
    /// ICU's functions carry its version in their names, and .NET offers no way to ask which one it loaded, so the libraries are looked
    /// for by version, newest first, as .NET itself looks for them.
    /// </summary>
    private sealed class Icu
    {
        public required nint Checker { get; init; }
        public required delegate* unmanaged<nint, int, char*, int, char*, int, int*, int> GetSkeleton { get; init; }
        public required delegate* unmanaged<int, int, sbyte> HasBinaryProperty { get; init; }

        public static Icu? Load()
        {
            if (!OperatingSystem.IsLinux()) return null;

            for (var version = 99; version >= 50; version--)
            {
                if (!NativeLibrary.TryLoad($"libicui18n.so.{version}", out var i18n)) continue;
                if (!NativeLibrary.TryLoad($"libicuuc.so.{version}", out var common)) return null;

                var open = (delegate* unmanaged<int*, nint>)Find(i18n, "uspoof_open", version);
                var skeleton = Find(i18n, "uspoof_getSkeleton", version);
                var property = Find(common, "u_hasBinaryProperty", version);
                if (open is null || skeleton == 0 || property == 0) return null;

                var status = 0;
                var checker = open(&status);
                return status > 0 || checker == 0
                    ? null
                    : new Icu
                    {
                        Checker = checker,
                        GetSkeleton = (delegate* unmanaged<nint, int, char*, int, char*, int, int*, int>)skeleton,
                        HasBinaryProperty = (delegate* unmanaged<int, int, sbyte>)property,
                    };
            }

            return null;
        }

        private static nint Find(nint library, string name, int version) =>
            NativeLibrary.TryGetExport(library, $"{name}_{version}", out var export) || NativeLibrary.TryGetExport(library, name, out export)
                ? export
                : 0;
    }
}
