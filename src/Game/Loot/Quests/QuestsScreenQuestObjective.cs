namespace Duvo.Game.Loot;

/// <summary>A goal that spans several quests and pays a chest. No quest has one yet, so its template is switched off.</summary>
public sealed class QuestsScreenQuestObjective : Component
{
    public Label descriptionTxt = null!, progressTxt = null!;
    public Image progressFillImage = null!;
    public TextureItem chestImage = null!;
    public Node claimChestObject = null!;

    public void SetQuestObjective(string description, int currentProgress, int totalProgress, TextureId chestTextureId)
    {
        descriptionTxt.Text = description;
        progressFillImage.ShowProgress(progressTxt, currentProgress, totalProgress);
        chestImage.ShowIfValid(chestTextureId);
        claimChestObject.SetActive(false);
    }

    public void ClaimObjectiveChest() => claimChestObject.SetActive(true);
}
