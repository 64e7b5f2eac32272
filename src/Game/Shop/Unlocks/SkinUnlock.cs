namespace Duvo.Game.Shop.Unlocks;

/// <summary>Buys a skin for the deck builder, after asking.</summary>
public sealed class SkinUnlock
{
    private const string Popup = "Screens/PopupPrompt/";

    /// <summary>Raised after a skin has been bought, before <see cref="OnUnlockedSkin"/>.</summary>
    public event Action? OnPurchaseAttempt;

    public event Action<SkinDatabaseEntry>? OnUnlockedSkin;

    public static SkinUnlock Instance => Host.Local<SkinUnlock>();

    /// <summary>Asks to confirm, or offers the shop if the player cannot pay. Does nothing for a skin that is not for sale.</summary>
    public void PurchaseAbility(SkinDatabaseEntry skin)
    {
        if (SkinPrice.Of(skin) is not { } price) return;
        GameEngine.Module<IUIModule>().ShowView(EScreen.PopupPrompt, EViewLayer.Prompt, price.IsAffordable ? Ask(skin, price) : Refuse(price));
    }

    private static DualButtonPopupPromptControllerInfo Refuse(SkinPrice price) => ShopPurchases.Shortage(
        price.Cost, price.IsInCoins, () => GoToShop(price.IsInCoins ? EShopSection.CoinSection : EShopSection.RedevoveDection),
        Popup + "titleNotEnoughRedevoved");

    /// <summary>Leaves the deck builder for the shop: its hero goes off the stage, and the skins prompt closes, once the shop shows.</summary>
    private static void GoToShop(EShopSection section)
    {
        var ui = GameEngine.Module<IUIModule>();
        ui.OnViewReveal.AddConsumableListener(_ =>
        {
            GameEngine.Module<IUIModelRendererModule>().DisableRendering(destroyModel: true);
            ui.CloseView(EScreen.DeckBuildingHeroSkinsPrompt);
        });
        ShopEntrance.Open(section);
    }

    private DualButtonPopupPromptControllerInfo Ask(SkinDatabaseEntry skin, SkinPrice price) => new()
    {
        title = Localization.Get(skin.SkinName),
        message = Localization.Get(Popup + "titleUnlockSkin",
            ("skin", Localization.Get(skin.SkinName)), ("cost", ShopDisplay.Grouped(price.Cost)), ("currency", price.CurrencyIcon)),
        iconId = skin.HighResStoreTexure,
        isTallArt = true,
        gain = Localization.Get(skin.ClockCycle == EClockCycle.Day ? Popup + "txtDaySkin" : Popup + "txtNightSkin"),
        confirmClickCallback = () => GameEngine.TaskRunner(PurchaseSkinAsync(skin, $"{price.Bundle.id}")),
    };

    private IEnumerator PurchaseSkinAsync(SkinDatabaseEntry skin, string bundleId)
    {
        var processing = GameEngine.Module<IProcessingModule>();
        var process = GameEngine.Module<IShopModule>().Purchase(ShopBundleType.SKIN, bundleId, 1);
        processing.AddProcessing(bundleId);
        yield return process.task;
        processing.RemoveProcessing(bundleId);
        if (process.data is null)
        {
            InfoPopup.ShowServerErrorHandlingMessage(
                Popup + "TitleInGamePurchaseError", Popup + "MessageInGamePurchaseError", Popup + "ButtonInGamePurchaseError");
            yield break;
        }

        GameEngine.Module<IInventoryModule>().UpdateInventory(process.data.inventoryDto);
        OnPurchaseAttempt?.Invoke();
        OnUnlockedSkin?.Invoke(skin);
    }
}
