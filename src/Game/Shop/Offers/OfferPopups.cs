namespace Duvo.Game.Shop;

/// <summary>Pops up the week-long event and the unseen offers, one prompt at a time.</summary>
internal sealed class OfferPopups
{
    private const EScreen Prompt = EScreen.SpecialOfferPrompt;

    private TaskHandle? display;
    private bool weekLongViewed;

    /// <summary>Starts the display, or gives the one that is running.</summary>
    public TaskHandle Display(IShopModule shop) => display is { IsDone: false } ? display : display = GameEngine.TaskRunner(ShowAll(shop));

    private static IEnumerator Show(SpecialOfferPromptControllerInfo info)
    {
        var ui = GameEngine.Module<IUIModule>();
        ui.ShowView(Prompt, EViewLayer.Prompt, info);

        // The screen's own state, because a prompt that was refused never says that it has closed.
        yield return Wait.While(() => ui.IsTransitioning(Prompt) || ui.IsViewLoaded(Prompt));
    }

    private IEnumerator ShowAll(IShopModule shop)
    {
        if (!weekLongViewed && shop.WeekLongOffer is { nowTimestamp: not null, endTimestamp: { } end } weekLong)
        {
            weekLongViewed = true;
            if (TimeUtil.Epoch - weekLong.deltaWithServerTime < end)
            {
                yield return Show(new() { weekLongInfo = weekLong });
            }
        }

        foreach (var offer in shop.Offers)
        {
            Log.Info($"CHECK OFFER : {offer.shopBundleId}");
            if (offer is { viewed: false, DisplayType: OfferType.POPUP or OfferType.POPUP_ONLY } && shop.GetTemplateForOfferId(offer.shopBundleId) != null)
            {
                yield return Show(new() { offer = offer });
            }
        }
    }
}
