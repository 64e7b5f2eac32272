namespace Duvo.Game.Ui;

/// <summary>The top bar's level, which shows ahead what an upgrade would add to the player's experience.</summary>
public interface ILevelPreview
{
    void PreviewLevelXP(int levelXP, int totalXP);

    void HidePreviewLevelXP();
}
