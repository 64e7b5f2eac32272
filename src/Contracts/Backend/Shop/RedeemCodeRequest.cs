namespace Duvo.Contracts.Backend;

/// <summary>The body of PUT "/coderedemption".</summary>
public sealed class RedeemCodeRequest
{
    public string? code;
}
