using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Duvo.Server.Api;

/// <summary>One request as a route sees it. Whatever cannot be read as asked is refused with a 400.</summary>
public sealed class Call(HttpRequest request, string body)
{
    private const string Scheme = "Bearer ";

    /// <summary>Who is calling; 0 on an open route.</summary>
    public long UserId { get; internal set; }

    public string? Token => request.Headers.Authorization is [{ } value] && value.StartsWith(Scheme) ? value[Scheme.Length..] : null;

    private const string SeenAddress = "Duvo.SeenAddress";

    /// <summary>
    /// Where the call comes from, as far as one owner can be told from another: an IPv6 network of 56 bits is handed out whole to one
    /// household, which splits it into as many networks of 64 bits as it likes, as an IPv4 address is.
    /// </summary>
    public IPAddress Caller => OwnerOf(request.HttpContext.Connection.RemoteIpAddress);

    /// <inheritdoc cref="Caller"/>
    internal static IPAddress OwnerOf(IPAddress? address) => Network(address, 56);

    /// <summary>
    /// The network that holds an owner's: an IPv6 network of 48 bits, which a provider hands to one site whole, and splits into 256
    /// households' at most; an IPv4 address is its own.
    /// </summary>
    internal static IPAddress SiteOf(IPAddress address) => Network(address, 48);

    /// <summary>Notes the address that the connection comes from, before the local proxy's word for it replaces it.</summary>
    internal static void NoteSeenAddress(HttpContext context) => context.Items[SeenAddress] = context.Connection.RemoteIpAddress;

    /// <summary>Whether the caller's address is the one that the local proxy named, rather than the one that the server saw.</summary>
    internal static bool IsForwarded(HttpContext context) =>
        !OwnerOf(context.Items[SeenAddress] as IPAddress).Equals(OwnerOf(context.Connection.RemoteIpAddress));

    private static IPAddress Network(IPAddress? address, int bits) => address switch
    {
        null => IPAddress.None,
        { IsIPv4MappedToIPv6: true } mapped => mapped.MapToIPv4(),
        { AddressFamily: AddressFamily.InterNetworkV6 } v6 => new IPAddress([.. v6.GetAddressBytes()[..(bits / 8)], .. new byte[16 - bits / 8]]),
        var v4 => v4,
    };

    /// <summary>The server's address as the caller dialled it.</summary>
    public string Origin => $"{request.Scheme}://{request.Host}";

    /// <summary>A slot of the path or a value of the query.</summary>
    public string Text(string name) => OptionalText(name) ?? throw Refusal.BadRequest($"{name} is missing.");

    public string? OptionalText(string name) => request.RouteValues[name] as string ?? request.Query[name].FirstOrDefault();

    public int Int(string name) => Number<int>(name);

    public long Long(string name) => Number<long>(name);

    /// <summary>An enumeration member given by its exact name.</summary>
    public T Member<T>(string name) where T : struct, Enum =>
        EnumName.TryParse<T>(Text(name), out var value) ? value : throw Refusal.BadRequest($"{name} is no {typeof(T).Name}.");

    /// <summary>The caller's id, where the path repeats it. Another user's id is refused.</summary>
    public long Self(string name) => Long(name) == UserId ? UserId : throw Refusal.Forbidden("That belongs to another player.");

    /// <summary>The request record. Its texts, arrays and records can be null, and its enumerations can hold any number.</summary>
    public T Body<T>() where T : class
    {
        try
        {
            return JSonConverter.ToObject<T>(body, mismatch => throw new JsonException(mismatch)) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest($"The body is no {typeof(T).Name}.");
        }
    }

    private T Number<T>(string name) where T : struct, IBinaryInteger<T> =>
        T.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Refusal.BadRequest($"{name} is no number.");
}
