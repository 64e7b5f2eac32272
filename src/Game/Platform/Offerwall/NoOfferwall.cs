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
            if (hasFailed)
            {
                value?.Invoke(false);
            }
        }
        remove => connectionEnded -= value;
    }

    public event Action<string>? SetUserIdFailed;

    public void Connect()
    {
        hasFailed = true;
        connectionEnded?.Invoke(false);
    }

    public void SetUserId(string id) => SetUserIdFailed?.Invoke("not available");
}
