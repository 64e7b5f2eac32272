/*
 * Fills the view from the account's current tier, so the account must already hold the new tier
 * when the prompt opens. Going back closes the prompt.
 */
namespace Duvo.Game.Loot;

/// <summary>Announces a promotion and, outside a tutorial, leads on to the list of tiers.</summary>
public sealed class TierUnlockedPromptController : PromptController<TierUnlockedPromptView>
{
    private static ITutorialModule Tutorial => GameEngine.Module<ITutorialModule>();

    protected override IEnumerator Initialize_Internal()
    {
        var account = GameEngine.Module<IAccountModule>();
        View.SetNewTier(GameEngine.Module<IDatabasesModule>().Tier[account.CurrentTier], account.UserTrophies);
        yield break;
    }

    protected override void OnBack()
    {
        CloseSelf();
        if (!Tutorial.IsTutorialInProgress())
        {
            uiModule.ShowView(EScreen.TiersPrompt, EViewLayer.Prompt);
        }
    }

    /// <summary>
    /// Sent on destruction, so the tutorial hears of it however the prompt ends, and on the app's
    /// runner because this controller is going away.
    /// </summary>
    protected override void OnDestroy_Internal() => GameEngine.TaskRunner(Tutorial.NotifyTutorialEvent(ETutorialEvent.RankUp));
}
