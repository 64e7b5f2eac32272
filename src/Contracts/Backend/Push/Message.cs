namespace Duvo.Contracts.Backend;

/// <summary>The envelope of everything on the push socket, and of the entries of a guild's history.</summary>
public sealed class Message
{
    public const string Acknowledge = "Acknowledge";

    /// <summary>Chosen by the server; 0 on what the client sends, except acknowledgements.</summary>
    public long id;

    /// <summary>The class name of <see cref="payload"/>, which must follow it directly.</summary>
    public string? type;

    public object? payload;

    public static Message Of(object payload, long id = 0) => new() { id = id, type = payload.GetType().Name, payload = payload };
}
