namespace Duvo.Contracts.Backend;

/// <summary>The store whose catalogue is asked for.</summary>
public enum PlatformType
{
    NONE = 0,
    APPLE = 1,
    ANDROID = 2,
}
