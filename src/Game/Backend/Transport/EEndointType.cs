namespace Duvo.Game.Backend;

/// <summary>The two addresses of a service: its push socket and its calls.</summary>
public enum EEndointType
{
    Tcp,
    Http,
}
