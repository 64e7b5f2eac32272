namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/presets/{0}/select".</summary>
public sealed class ChangeSelectedPresetResponse
{
    public bool success;
}
