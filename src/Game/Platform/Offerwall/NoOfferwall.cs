/*
 * Connect records the failure and raises false, and the flag it leaves lets handlers of
 * ConnectionEnded hear that result whether they subscribe before or after the call.
 */
namespace Duvo.Game.Platform.Offerwall;

/// <summary>The desktop has no offerwall: its connection fails at once.</summary>
public sealed class NoOfferwall : IOfferwall
{
    private Action<bool>? connectionEnded;
    private bool hasFailed;

    public event Action<bool>? ConnectionEnded
    {
        add
        {
            connectionEnded += value;
            // A handler added after Connect has missed the raise, so it alone is called here.
            if (hasFailed)
            {
                value?.Invoke(false);
            }
        }
        remove => connectionEnded -= value;
    }

    public event Action<string>? SetUserIdFailed;

    /// <summary>
    /// Never raised, so handlers are not stored.
    /// </summary>
    public event Action? SetUserIdSucceeded { add { } remove { } }

    public event Action<EVideoEvent>? VideoReported { add { } remove { } }

    public bool IsConnected => false;

    public void Connect()
    {
        hasFailed = true;
        connectionEnded?.Invoke(false);
    }

    public void SetUserId(string id) => SetUserIdFailed?.Invoke("not available");
}
