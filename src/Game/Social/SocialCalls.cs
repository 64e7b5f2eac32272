using System.Runtime.CompilerServices;

namespace Duvo.Game.Social;

/// <summary>A module's calls to the backend. A failure is logged, and reported as the member of an enumeration that its code names.</summary>
internal sealed class SocialCalls<TError>(string module, TError unknown) where TError : struct, Enum
{
    /// <summary>A call to yield. A reply without content runs neither callback.</summary>
    public IEnumerator Call<T>(
        HttpMethod verb, WebCallInfo address, object? body, Action<T> onReply, Action<TError>? onError = null,
        [CallerMemberName] string operation = "") where T : class
    {
        var call = GameEngine.Module<INetworkModule>().SendRequest<T>(address, verb, body);
        yield return call;
        if (!call.Success)
        {
            onError?.Invoke(GetError(call.Error));
            Log.Info($"{module}::{operation} --> Error: {call.Error.Message}");
        }
        else if (call.Response is { } reply)
        {
            onReply(reply);
        }
    }

    public IEnumerator Get<T>(WebCallInfo address, Action<T> onReply, [CallerMemberName] string operation = "") where T : class =>
        Call(HttpMethod.Get, address, body: null, onReply, onError: null, operation);

    /// <summary>A call that nobody waits on.</summary>
    public void Start<T>(
        HttpMethod verb, WebCallInfo address, object? body, Action<T> onReply, Action<TError>? onError = null,
        [CallerMemberName] string operation = "") where T : class =>
        GameEngine.TaskRunner(Call(verb, address, body, onReply, onError, operation));

    private TError GetError(WebRequestException error) =>
        error is ServerExceptionResponse { payload.errorCode: { } code } && EnumName.TryParse<TError>(code, out var known) ? known : unknown;
}
