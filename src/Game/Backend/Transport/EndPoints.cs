namespace Duvo.Game.Backend;

/// <summary>The base addresses of the backend's services, which are empty until the environment has been fetched.</summary>
public static class EndPoints
{
    /// <exception cref="KeyNotFoundException">No service has that name.</exception>
    public static void UpdateEndPoint(string endpointName, string http, string tcp)
    {
        if (!EnumName.TryParse<ERestServiceType>(endpointName, out var service))
        {
            throw new KeyNotFoundException($"There is no service named {endpointName}.");
        }

        Host.Local<Addresses>()[service] = ($"{http}/api", $"{tcp}/api");
    }

    public static string Get(ERestServiceType serviceType, EEndointType endpointType)
    {
        var (http, tcp) = Host.Local<Addresses>().GetValueOrDefault(serviceType, ("", ""));
        return endpointType switch
        {
            EEndointType.Http => http,
            EEndointType.Tcp => tcp,
            _ => throw new ArgumentOutOfRangeException(nameof(endpointType)),
        };
    }

    private sealed class Addresses : Dictionary<ERestServiceType, (string Http, string Tcp)>;
}
