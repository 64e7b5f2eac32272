/*
 * Extracts the file name from an absolute file-scheme address, with or without its extension; an
 * address of another kind is logged and gives an empty name.
 */
namespace Duvo.Game.Backend;

/// <summary>Takes file addresses apart.</summary>
public static class UrlUtility
{
    public static string GetFilenameFromUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile)
        {
            return Path.GetFileName(uri.LocalPath);
        }

        Log.Error($"The provided URL ({url}) does not appear to point to a file!");
        return "";
    }

    public static string GetFilenameWithoutExtFromUrl(string url) => Path.GetFileNameWithoutExtension(GetFilenameFromUrl(url));
}
