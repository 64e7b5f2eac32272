namespace Duvo.Contracts.Backend;

/// <summary>The reply of PUT "/presets".</summary>
public sealed class SaveUserPresetsResponse
{
    public bool success;
}
