/*
 * Fills the prompt with the player's gem counts and enables a claim button for each chest whose
 * price is covered. A chest can be claimed directly or from its preview, and both ways end in
 * Claim, which raises openChest and closes the prompt. The opening itself is left to the
 * subscriber.
 */
namespace Duvo.Game.Loot;

/// <summary>Shows how far the gem chests have filled, and asks the hub to open one that is claimed.</summary>
public sealed class EclipseChestPromptController : FullPromptController<EclipseChestPromptView>
{
    /// <summary>A gem chest has been claimed; the index is always -1. Whoever opens it brings the hub back, also if that fails.</summary>
    public static event Action<ChestSubtype, int>? openChest
    {
        add => Host.Local<Events>().OpenChest += value;
        remove => Host.Local<Events>().OpenChest -= value;
    }

    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    protected override IEnumerator Initialize_Internal()
    {
        Track("PV_Eclipse_Chest");
        View.InfoClicked += Preview;
        View.ClaimClicked += Claim;
        View.SetDayOrbsCount(Inventory.SunGems);
        View.SetNightOrbsCount(Inventory.MoonGems);
        // Each chest is judged by itself, so gems that cover the double chest enable the single
        // ones as well.
        View.EnableClaimButtons(IsFull(ChestSubtype.DARAZIZ), IsFull(ChestSubtype.ROVADUVUR), IsFull(ChestSubtype.ECLIPSE));
        yield break;
    }

    protected override void OnBack() => ReturnTo(EScreen.MainHubScreen);

    private static void Track(string page) => GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent(page));

    /// <summary>
    /// The pattern always matches and only names the two parts of the price; the comparisons
    /// decide. A price of 0 for one kind of gem is met by any count that is not negative.
    /// </summary>
    private static bool IsFull(ChestSubtype kind) =>
        GemChests.PriceOf(kind) is var (sun, moon) && Inventory.SunGems >= sun && Inventory.MoonGems >= moon;

    private void Preview(ChestSubtype kind)
    {
        Track(kind switch
        {
            ChestSubtype.DARAZIZ => "PV_Daraziz_Chest_Detail",
            ChestSubtype.ROVADUVUR => "PV_Rovaduvurs_Chest_Detail",
            _ => "PV_Eclipse_Chest_Detail",
        });
        var filled = GameEngine.Module<IChestModule>().GemChest;
        // A gem chest that the server reports as filled keeps its own tier; for another kind, or
        // with none filled, the account's current tier is shown.
        var tier = filled?.Subtype == kind ? filled.tier : GameEngine.Module<IAccountModule>().CurrentTier;
        uiModule.ShowView(EScreen.ChestPreviewPrompt, EViewLayer.Prompt, new ChestPreviewPromptControllerInfo
        {
            chestData = ChestPreviewVisualData.ExtractVisualData(kind, tier),
            buttonType = IsFull(kind) ? EChestPreviewButtonType.Claim : EChestPreviewButtonType.None,
            buttonCallback = () => Claim(kind),
        });
    }

    private void Claim(ChestSubtype kind)
    {
        // No gems are taken here: OpenChestProcess subtracts them once the server has replied.
        Host.Local<Events>().OpenChest?.Invoke(kind, -1);
        CloseSelf();
    }

    private sealed class Events
    {
        public Action<ChestSubtype, int>? OpenChest;
    }
}
