namespace Duvo.Game.Ui.Tips;

/// <summary>The terms of the tips.</summary>
public sealed class LoadingTipsModuleConfig : Asset
{
    public string[] TipsLocId { get; init; } = [];
}
