using System.Buffers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Duvo.Server.Api;

/// <summary>
/// Where features declare what they answer. Paths lie under "/api" and may have slots, as in "/chest/{slot}/start". A handler returns
/// the reply record, or null for a 204.
/// </summary>
public sealed class Routes
{
    private const string Prefix = "/api";

    private readonly DuvoServer server;
    private readonly WebApplication web;
    private readonly List<(string Method, string Path)> guarded = [];

    internal Routes(DuvoServer server, WebApplication web)
    {
        this.server = server;
        this.web = web;
        web.MapFallback("{**path}", context => Refuse(context, Refusal.NotFound("There is no such route.")));
    }

    /// <summary>The routes that need a bearer token.</summary>
    public IReadOnlyList<(string Method, string Path)> Guarded => guarded;

    public void Get(string path, Func<Call, object?> handler) => Guard(HttpMethods.Get, path, handler);
    public void Post(string path, Func<Call, object?> handler) => Guard(HttpMethods.Post, path, handler);
    public void Put(string path, Func<Call, object?> handler) => Guard(HttpMethods.Put, path, handler);
    public void Delete(string path, Func<Call, object?> handler) => Guard(HttpMethods.Delete, path, handler);

    /// <summary>
    /// Accepts WebSockets. Each gets its own handler, which must call <see cref="Link.SignIn"/> soon. When the server has as many
    /// as it takes, a socket is answered 503, or opened only to be sent <paramref name="full"/> and closed, if the protocol has a
    /// way to say so. An address past its share of this path's sockets is answered 429; an account past its share is sent
    /// <paramref name="tooMany"/>, if the protocol has a way to say so, and closed with the reason. A socket that sends more messages
    /// than <see cref="ServerOptions.SocketMessagesPerSecond"/> allow is closed with the reason, unless its handler
    /// <paramref name="pacesItself"/>. A message longer than <paramref name="longestMessage"/> bytes, or one that is not finished within
    /// <see cref="Link.MessageTimeLimit"/> of its first piece, drops the connection.
    /// </summary>
    public void Socket(
        string path, Func<Link, ILinkHandler> accept, byte[]? full = null, byte[]? tooMany = null, bool pacesItself = false,
        int longestMessage = Door.LongestMessage)
    {
        var door = new Door(path, full, tooMany, Paced: !pacesItself, longestMessage);
        web.MapGet(Prefix + path, context =>
            context.WebSockets.IsWebSocketRequest
                ? Link.RunAsync(server, context, door, accept)
                : Refuse(context, Refusal.BadRequest("This address takes WebSockets only.")))
            .WithMetadata(door);
    }

    /// <summary>A route that anyone may call, at a whole path.</summary>
    internal void Open(string method, string wholePath, Func<Call, object?> handler) =>
        web.MapMethods(wholePath, [method], context => Answer(context, handler));

    /// <summary>A GET that anyone may call, at a whole path, which runs outside any transaction and writes its own reply.</summary>
    internal void Raw(string wholePath, RequestDelegate handler) => web.MapGet(wholePath, handler);

    internal static Task Refuse(HttpContext context, Refusal refusal) => Reply(context, refusal.Status, refusal.ToRecord());

    /// <summary>Refuses, and tells the caller how long to wait before trying again, in whole seconds and never none.</summary>
    internal static Task Refuse(HttpContext context, Refusal refusal, TimeSpan retryAfter)
    {
        context.Response.Headers.RetryAfter = $"{Math.Max(1, (int)Math.Ceiling(retryAfter.TotalSeconds))}";
        return Refuse(context, refusal);
    }

    private void Guard(string method, string path, Func<Call, object?> handler)
    {
        guarded.Add((method, Prefix + path));
        Open(method, Prefix + path, call =>
        {
            call.UserId = server.Get<Sessions>().UserOf(call.Token) ?? throw Refusal.Unauthorized();
            return handler(call);
        });
    }

    private async Task Answer(HttpContext context, Func<Call, object?> handler)
    {
        object? record;
        try
        {
            var call = new Call(context.Request, await ReadBody(context));
            record = server.Database.Transact(() => handler(call));
        }
        catch (Refusal refusal)
        {
            await Refuse(context, refusal);
            return;
        }
        catch (Exception fault)
        {
            server.Report(fault);
            await Refuse(context, new Refusal(500, "INTERNAL", "The server ran into a fault."));
            return;
        }

        if (record == null)
        {
            context.Response.StatusCode = StatusCodes.Status204NoContent;
        }
        else
        {
            await Reply(context, StatusCodes.Status200OK, record);
        }
    }

    private static async Task<string> ReadBody(HttpContext context)
    {
        if (context.Features.Get<IHttpRequestBodyDetectionFeature>() is { CanHaveBody: false })
        {
            return "";
        }

        byte[] body;
        try
        {
            using var bytes = new MemoryStream();
            await context.Request.Body.CopyToAsync(bytes);
            body = bytes.ToArray();
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException)
        {
            throw Refusal.BadRequest("The body is too long or was cut short.");
        }

        // As a reader of text would, a leading byte-order mark is no part of it.
        var text = StrictUtf8.Decode(body) ?? throw Refusal.InvalidText("The body");
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    private static Task Reply(HttpContext context, int status, object record)
    {
        var json = JSonConverter.ToJSonBytes(record);
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = json.Length;

        // Into the response's buffer, which the server sends with the headers once the call is over: one write to the socket.
        context.Response.BodyWriter.Write(json);
        return Task.CompletedTask;
    }
}
