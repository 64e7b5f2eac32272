namespace Duvo.Contracts.Backend;

/// <summary>An error as three texts.</summary>
public sealed class ErrorResponse
{
    public string? status;
    public string? code;
    public string? reason;
}
