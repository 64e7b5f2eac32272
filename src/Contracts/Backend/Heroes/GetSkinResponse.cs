namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/skins".</summary>
public sealed class GetSkinResponse
{
    public SkinDto[] skins = null!;
}
