namespace Duvo.Game.Loot;

/// <summary>Tells the player that they have dropped a tier. Its one button leads to the list of tiers.</summary>
public sealed class DemoteTiersPromptController : PromptController<DemoteTiersPromptView>
{
    protected override IEnumerator Initialize_Internal()
    {
        var account = GameEngine.Module<IAccountModule>();
        var tiers = GameEngine.Module<IDatabasesModule>().Tier;
        var (left, reached) = (tiers[account.CurrentTier + 1], tiers[account.CurrentTier]);
        View.SetTierData(left.HighResIconId, reached.HighResIconId, reached.LowResIconId, account.UserTrophies);
        View.BackButtonClick += () =>
        {
            CloseSelf();
            uiModule.ShowView(EScreen.TiersPrompt, EViewLayer.Prompt);
        };
        yield break;
    }

    protected override void OnBack()
    {
    }
}
