namespace Duvo.Contracts.Backend;

/// <summary>The client did not send a request, because it could tell that the server would refuse it.</summary>
public sealed class RequestWithheldException(string reason) : WebRequestException
{
    public override string Message => reason;
}
