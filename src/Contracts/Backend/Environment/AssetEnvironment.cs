namespace Duvo.Contracts.Backend;

/// <summary>The folder of the compiled content that clients load, and the only one that the server hands out.</summary>
public static class AssetEnvironment
{
    public const string Name = "live";
}
