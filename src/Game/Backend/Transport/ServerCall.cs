/*
 * Carries one backend call's outcome as an enumerator: stepping it goes on until SetResponse
 * stores a ServerResponse, from which the result properties then read.
 */
namespace Duvo.Game.Backend;

/// <inheritdoc cref="IServerCall{T}"/>
public sealed class ServerCall<T> : IServerCall<T> where T : class
{
    private ServerResponse<T>? outcome;

    public bool Complete => outcome != null;

    public bool Success => !Outcome.HasError;

    public T? Response => Outcome.Response;

    public string? RawResponse => Outcome.RawResponse;

    public WebRequestException? Error => Outcome.Error;

    public int StatusCode => Outcome.StatusCode;

    object? IEnumerator.Current => null;

    /// <summary>
    /// Test Complete first, because the result properties go through here and throw before
    /// SetResponse has run.
    /// </summary>
    private ServerResponse<T> Outcome => outcome ?? throw new InvalidOperationException("The call has not completed yet.");

    public void SetResponse(ServerResponse<T> response) => outcome = response;

    bool IEnumerator.MoveNext() => !Complete;

    void IEnumerator.Reset()
    {
    }
}
