namespace Duvo.Contracts.Backend;

/// <summary>The body of POST "/guild/quit".</summary>
public sealed class QuitGuildRequest;
