namespace Duvo.Game.Hub.LevelUp;

/// <summary>Announces a new level and its ability orbs.</summary>
public sealed class LevelUpPromptController : PromptController<LevelUpPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        View.CloseButtonClicked += CloseSelf;
        if (controllerInfo is LevelUpPromptControllerInfo info) View.SetLevelData(info.level, info.rewardCount);
        yield break;
    }

    /// <summary>Only its button closes it.</summary>
    protected override void OnBack() { }
}
