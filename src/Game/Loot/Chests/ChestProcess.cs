namespace Duvo.Game.Loot;

/// <summary>A request about a chest, which is tried up to three times.</summary>
public abstract class ChestProcess<T> : BackendProcess<T> where T : class
{
    public const int MaxRetryCount = 3;

    protected static IChestModule Chests => GameEngine.Module<IChestModule>();

    protected static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    protected void Start(WebCallInfo address, object? body = null) => task = GameEngine.TaskRunner(Run(address, body));

    /// <summary>Brings the modules up to date with a successful reply.</summary>
    protected abstract IEnumerator Apply(T reply);

    /// <summary>A request without a reply may still have been carried out, so only the server knows what was spent and won.</summary>
    private static IEnumerator CatchUp()
    {
        yield return GameEngine.Module<IAbilityOrbModule>().GetAbilityOrbs();
        yield return Inventory.GetInventory();
        yield return Chests.GetChest();
        Chests.UpdateChest(null);
    }

    private IEnumerator Run(WebCallInfo address, object? body)
    {
        var wasReplyLost = false;
        for (var retryCount = 0; retryCount < MaxRetryCount && data == null; retryCount++)
        {
            if (!InternetConnection.HasInternetAccess())
            {
                error = new NoResponseException();
                break;
            }

            var call = GameEngine.Module<INetworkModule>().SendRequest<T>(address, HttpMethod.Post, body);
            yield return Await(call);
            wasReplyLost |= error is NoResponseException;
            if (call.Success)
            {
                break;
            }
        }

        if (data == null)
        {
            Log.Warning($"{error}");
        }
        else
        {
            yield return Apply(data);
        }

        if (wasReplyLost)
        {
            yield return CatchUp();
        }
    }
}
