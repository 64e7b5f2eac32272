namespace Duvo.Game.Ui;

/// <summary>The pages that explain a training battle before it starts.</summary>
[Content]
public sealed class InformationPopupData
{
    public enum InformationType
    {
        FIRST_BATTLE,
        SECOND_BATTLE,
        THIRD_BATTLE,
    }

    public InformationType Type { get; init; }

    public AssetPath[] Contents { get; init; } = [];
}
