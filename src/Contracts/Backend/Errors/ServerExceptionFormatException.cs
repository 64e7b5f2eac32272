namespace Duvo.Contracts.Backend;

/// <summary>An error reply whose body is not the server's error record.</summary>
public sealed class ServerExceptionFormatException : WebRequestException
{
    public override string Message =>
        $"{nameof(ServerExceptionFormatException)} -- Couldn't deserialize the exception received from the server{ExtraRequestInfo()}";
}
