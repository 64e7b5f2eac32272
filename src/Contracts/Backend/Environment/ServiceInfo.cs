namespace Duvo.Contracts.Backend;

/// <summary>The addresses of one backend service.</summary>
public sealed class ServiceInfo
{
    /// <summary>An <c>ERestServiceType</c> member name.</summary>
    public string serviceName = null!;

    public string httpUrl = null!;
    public string tcpUrl = null!;
    public bool tcpSecured;

    public override string ToString() => LogForm.Of(this);
}
