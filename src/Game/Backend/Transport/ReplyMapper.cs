/*
 * Sorts an HTTP reply into success, no content or failure for NetworkCom, which retries as long as
 * the result has an error. A 200 succeeds only if its body yields a record. Deserialize logs
 * malformed JSON and returns null, so it ends as a failed result and not as an exception.
 */
using System.Text.Json;
using Duvo.Game.Platform.Net;

namespace Duvo.Game.Backend;

/// <summary>Turns what came back over HTTP into a call's result.</summary>
public static class ReplyMapper
{
    public static ServerResponse<T> Map<T>(BackendRequest request, HttpReply? reply) where T : class
    {
        Log.Info($"Server response: {reply?.Status} -> {Secrets.MaskJson(reply?.Text ?? "")}");
        if (reply == null)
        {
            // There is no status to report, and int.MaxValue cannot be mistaken for an HTTP code.
            return ServerResponse<T>.Fail(new NoResponseException { OriginalRequest = request }, int.MaxValue);
        }

        if (reply.Status == 204)
        {
            return ServerResponse<T>.NoContent();
        }

        if (reply.Status == 200 && Deserialize<T>(reply.Text) is { } record)
        {
            return ServerResponse<T>.Success(record, reply.Status, reply.Text);
        }

        // A 200 comes this far only when its body gave no record; for another status, such as 500,
        // the body is read as the server's own error.
        var error = reply.Status == 200 ? new ResponseFormatException(typeof(T)) : ReadError(reply.Text);
        error.OriginalRequest = request;
        error.RawResponse = reply.Text;
        Log.Error(error.Message);
        return ServerResponse<T>.Fail(error, reply.Status);
    }

    private static WebRequestException ReadError(string text) => Deserialize<ServerException>(text) is { payload: ErrorInfo info } body
        ? new ServerExceptionResponse { type = body.type, payload = info }
        : new ServerExceptionFormatException();

    private static T? Deserialize<T>(string text) where T : class
    {
        try
        {
            return JSonConverter.ToObject<T>(text, Log.Error);
        }
        catch (JsonException error)
        {
            Log.Error($"JsonException: {error.Message}");
            return null;
        }
    }
}
