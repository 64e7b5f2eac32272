namespace Duvo.Contracts.Backend;

/// <summary>The call was not sent, was cut off or timed out.</summary>
public sealed class NoResponseException : WebRequestException
{
    public override string Message => $"{nameof(NoResponseException)} -- No response received from server{ExtraRequestInfo()}";
}
