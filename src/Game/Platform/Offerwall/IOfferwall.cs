namespace Duvo.Game.Platform.Offerwall;

/// <summary>A service that rewards the player for offers and videos.</summary>
public interface IOfferwall
{
    /// <summary>Raised with whether the connection was made. A handler that is added after that hears the result at once.</summary>
    event Action<bool>? ConnectionEnded;

    /// <summary>Raised with the reason.</summary>
    event Action<string>? SetUserIdFailed;

    event Action? SetUserIdSucceeded;

    event Action<EVideoEvent>? VideoReported;

    bool IsConnected { get; }

    static IOfferwall Current => Host.Current.Service<IOfferwall>() ?? Host.Local<NoOfferwall>();

    void Connect();

    void SetUserId(string id);
}
