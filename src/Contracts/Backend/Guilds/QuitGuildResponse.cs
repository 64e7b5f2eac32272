namespace Duvo.Contracts.Backend;

/// <summary>The reply of POST "/guild/quit".</summary>
public sealed class QuitGuildResponse
{
    public bool success;
}
