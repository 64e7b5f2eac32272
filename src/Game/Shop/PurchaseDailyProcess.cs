/*
 * Sends the purchase as soon as it is constructed, on the app's runner, so callers wait for the
 * inherited task and then read data, which is null when the purchase failed.
 */
namespace Duvo.Game.Shop;

/// <summary>Buys copies from a daily deal.</summary>
public sealed class PurchaseDailyProcess : BackendProcess<PurchaseDailyDealResponse>
{
    public PurchaseDailyProcess(PurchaseDailyDealRequest request) => task = GameEngine.TaskRunner(Run(request));

    private IEnumerator Run(PurchaseDailyDealRequest request)
    {
        var network = GameEngine.Module<INetworkModule>();
        yield return Await(network.SendRequest<PurchaseDailyDealResponse>(WebServiceURL.PurchaseDailyDealsFull, HttpMethod.Post, request));
        if (data == null)
        {
            Log.Warning($"{error}");
        }
    }
}
