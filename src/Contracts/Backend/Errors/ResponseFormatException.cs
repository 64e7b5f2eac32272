namespace Duvo.Contracts.Backend;

/// <summary>A 200 reply did not hold the expected record.</summary>
public sealed class ResponseFormatException(Type deserializationTarget) : WebRequestException
{
    public override string Message =>
        $"{nameof(ResponseFormatException)} -- There was a probleme deserializing the response to type {deserializationTarget.Name}"
        + ExtraRequestInfo();
}
