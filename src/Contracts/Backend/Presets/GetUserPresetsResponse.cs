namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/presets".</summary>
public sealed class GetUserPresetsResponse
{
    public PresetDto[] presets = null!;
}
