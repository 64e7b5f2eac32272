using System.Diagnostics.CodeAnalysis;

namespace Duvo.Game.App.Assets;

/// <summary>Refuses asset paths that cannot name anything.</summary>
public static class AssetPathExtension
{
    public static void ThrowIfNullOrEmpty([NotNull] this IAssetPath? path)
    {
        if (path is null)
        {
            throw new NullAssetPathException();
        }

        if (string.IsNullOrEmpty(path.AssetName))
        {
            throw new EmptyAssetPathException();
        }

        if (string.IsNullOrEmpty(path.AssetBundle))
        {
            throw new NotBundledAssetPathException(path.AssetName);
        }
    }
}

/// <summary>No asset path was given.</summary>
public sealed class NullAssetPathException() : Exception("Provided IAssetPath is null");

/// <summary>The path names no asset.</summary>
public sealed class EmptyAssetPathException() : Exception("Provided IAssetPath has an empty AssetBundle and AssetName component.");

/// <summary>The path names an asset but no bundle.</summary>
public sealed class NotBundledAssetPathException(string assetName) : Exception($"Asset [{assetName}] has an empty AssetBundle component. ");
