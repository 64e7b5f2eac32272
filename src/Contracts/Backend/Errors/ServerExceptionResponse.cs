/*
 * Passes a refusal on as a value: Message leads with the payload's status, code and message, then
 * the request details, while ToString lists the public fields through LogForm.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The server refused the call and said why.</summary>
public sealed class ServerExceptionResponse : WebRequestException
{
    public string? type;
    public ErrorInfo payload = new();

    public override string Message =>
        $"{nameof(ServerExceptionResponse)} -- There was a problem with the request. "
        + $"Status: {payload.httpStatus} Code: {payload.errorCode} Message: {payload.message}{ExtraRequestInfo()}";

    public override string ToString() => LogForm.Of(this);
}
