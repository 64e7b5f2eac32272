using Duvo.Game.Platform.Offerwall;

namespace Duvo.Game.Backend;

/// <summary>Connects the offerwall from the first scene, so that the result is in before the shop's modules ask for it.</summary>
public sealed class TapjoyController : Component
{
    public static void SetUserID(string id) => IOfferwall.Current.SetUserId(id);

    protected override void OnStart()
    {
        IOfferwall.Current.ConnectionEnded += OnConnectionEnded;
        IOfferwall.Current.SetUserIdFailed += OnSetUserIdFailed;
        IOfferwall.Current.Connect();
    }

    protected override void OnDestroy()
    {
        IOfferwall.Current.ConnectionEnded -= OnConnectionEnded;
        IOfferwall.Current.SetUserIdFailed -= OnSetUserIdFailed;
    }

    private void OnConnectionEnded(bool connected)
    {
        if (!connected)
        {
            Log.Info("Tapjoy.Connect Failure");
        }
    }

    private void OnSetUserIdFailed(string message) => Log.Info($"Tapjoy.SetUserID Failure : {message}");
}
