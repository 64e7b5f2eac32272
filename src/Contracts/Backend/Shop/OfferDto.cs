namespace Duvo.Contracts.Backend;

/// <summary>A special offer that runs for a limited time.</summary>
public sealed class OfferDto
{
    public long id;
    public string displayType = null!;
    public string campaignCode = null!;
    public long shopBundleId;

    /// <summary>Start, milliseconds since 1970.</summary>
    public long startTimestamp;

    /// <summary>End, milliseconds since 1970.</summary>
    public long endTimestamp;

    /// <summary>The server's time, milliseconds since 1970.</summary>
    public long nowTimestamp;

    public bool viewed;
    public int value;

    /// <summary>The device's clock minus the server's, in milliseconds. The client sets it when the reply arrives.</summary>
    public long deltaWithServerTime;

    public OfferType DisplayType => EnumName.Parse<OfferType>(displayType);
}
