using System.Diagnostics.CodeAnalysis;

namespace Duvo.Game.App.Assets;

/// <summary>Refuses scene paths that cannot name anything.</summary>
public static class ScenePathExtension
{
    public static void ThrowIfNullOrEmpty([NotNull] this IScenePath? path)
    {
        if (path is null)
        {
            throw new NullScenePathException();
        }

        if (string.IsNullOrEmpty(path.SceneName))
        {
            throw new EmptyScenePathException();
        }

        if (string.IsNullOrEmpty(path.AssetBundle))
        {
            throw new NotBundledScenePathException(path.SceneName);
        }
    }
}

/// <summary>No scene path was given.</summary>
public sealed class NullScenePathException() : Exception("Provided IScenePath is null");

/// <summary>The path names no scene.</summary>
public sealed class EmptyScenePathException() : Exception("Provided IScenePath has an empty AssetBundle and SceneName component.");

/// <summary>The path names a scene but no bundle.</summary>
public sealed class NotBundledScenePathException(string sceneName) : Exception($"Scene [{sceneName}] has an empty AssetBundle component. ");
