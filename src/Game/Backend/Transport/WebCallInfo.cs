namespace Duvo.Game.Backend;

/// <summary>The address of one backend call.</summary>
public sealed class WebCallInfo(string url, WebCallInfo.EImportance eImportance = WebCallInfo.EImportance.Low) : IDataSource
{
    public readonly string url = url;
    public readonly EImportance eImportance = eImportance;

    public WebCallInfo(ERestServiceType serviceType, string path, EImportance eImportance = EImportance.Low)
        : this(EndPoints.Get(serviceType, EEndointType.Http) + path, eImportance)
    {
    }

    /// <summary>The value is the number of times that a failed call is sent again.</summary>
    public enum EImportance
    {
        Low,
        Normal,
        High,
        Reset,
    }

    public IPendingReply<T> Read<T>() where T : class => GameEngine.Module<INetworkModule>().SendRequest<T>(this, HttpMethod.Get);

    /// <summary>Fills the numbered slots, escaping each value so that it cannot change which call is made.</summary>
    public WebCallInfo With(params object[] slots) =>
        new(string.Format(url, [.. slots.Select(slot => Uri.EscapeDataString($"{slot}"))]), eImportance);
}
