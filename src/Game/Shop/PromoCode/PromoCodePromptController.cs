namespace Duvo.Game.Shop;

/// <summary>Redeems a promotional code and shows what it gave. After a refusal the prompt stays, with the code as it was typed.</summary>
public sealed class PromoCodePromptController : PromptController<PromoCodePromptView>
{
    private const int InvalidCode = 422;

    /// <summary>The code as the backend takes it: without zero-width spaces, which pasting brings along, and trimmed.</summary>
    public static string Clean(string typed) => typed.Replace("\u200B", "").Trim();

    protected override IEnumerator Initialize_Internal()
    {
        View.CloseButtonClicked += CloseSelf;
        View.ConfirmButtonClicked += () => GameEngine.TaskRunner(ValidatePromoCode(Clean(View.PromoCode)));
        yield break;
    }

    protected override void OnBack()
    {
    }

    /// <summary>Runs on the app's runner, so that a redeemed code is shown even if the prompt is gone meanwhile.</summary>
    private IEnumerator ValidatePromoCode(string promoCode)
    {
        var popup = InfoPopup.ShowPromoCodeValidationProcess();
        var call = GameEngine.Module<INetworkModule>()
            .SendRequest<RedeemCodeResponse>(WebServiceURL.PromoCodeValidation, HttpMethod.Put, new RedeemCodeRequest { code = promoCode });
        yield return call;
        InfoPopup.HidePopup(popup);
        if (call.Success)
        {
            yield return GameEngine.Module<IOpenLootFlowModule>().OpenLoot(call.Response.inventoryTransaction, EScreen.MainHubScreen).Execute(false);
            if (this.IsAlive()) CloseSelf();
        }
        else if (call.StatusCode == InvalidCode)
        {
            InfoPopup.ShowPromoCodeInvalidCodeError();
        }
        else
        {
            InfoPopup.ShowPromoCodeValidationError();
        }
    }
}
