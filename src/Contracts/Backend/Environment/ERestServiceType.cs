namespace Duvo.Contracts.Backend;

/// <summary>The backend's services, by the names that "/versions" gives them.</summary>
public enum ERestServiceType
{
    notSupported = -1,
    account = 0,
    inventory = 1,
    game = 2,
    progression = 3,
    shop = 4,
    guild = 5,
}
