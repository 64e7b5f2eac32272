namespace Duvo.Game.Ui.Config;

/// <summary>Every screen that can be shown.</summary>
public sealed class UIModuleConfig : Asset, IUnchanging
{
    public UDictionary<EScreen, ScreenConfig> ScreenConfigDictionary { get; init; } = [];

    /// <summary>The texts that the screens show.</summary>
    public TextTable Texts { get; init; } = new();
}
