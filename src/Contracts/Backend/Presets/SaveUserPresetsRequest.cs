namespace Duvo.Contracts.Backend;

/// <summary>The body of PUT "/presets".</summary>
public sealed class SaveUserPresetsRequest
{
    /// <summary>The presets that changed.</summary>
    public PresetDto[]? presets;
}
