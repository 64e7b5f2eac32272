namespace Duvo.Game.App.Assets;

/// <summary>A bundle as a request sees it. It is open while anything uses it.</summary>
public interface IAssetBundleInstance
{
    /// <summary>Every bundle that this one needs, directly or not.</summary>
    IAssetBundleInstance[] Dependencies { get; }

    bool AreDependenciesLoaded { get; }

    /// <summary>Also true for a bundle in use that could not be opened; see <see cref="Error"/>.</summary>
    bool IsLoaded { get; }

    Exception? Error { get; }

    T? GetAsset<T>(string name) where T : class;

    T[]? GetAssetWithSubAssets<T>(string name) where T : class;

    /// <summary>Takes one use of the bundle and of each of its dependencies.</summary>
    void Load();

    /// <summary>Gives back exactly what one <see cref="Load"/> took.</summary>
    void Unload();
}
