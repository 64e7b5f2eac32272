namespace Duvo.Contracts.Backend;

/// <summary>The environment that "/versions" describes: where the content and each service are found.</summary>
public sealed class UserAgentCallback
{
    public string userAgent = null!;

    /// <summary>Base address of the asset server; "__streamingassets__" means the content packaged with the game.</summary>
    public string environmentBucket = null!;

    public string versionStatus = null!;
    public string environmentGameServerAppId = null!;
    public string environmentGameServerUrl = null!;
    public string environmentBucketEnvironment = null!;
    public string environmentChatAppId = null!;
    public string? environmentFlurryAndroidId;
    public string? environmentFlurryIosId;

    /// <summary>One entry per backend service.</summary>
    public ServiceInfo[] serviceVersion = null!;

    public override string ToString() => LogForm.Of(this);
}
