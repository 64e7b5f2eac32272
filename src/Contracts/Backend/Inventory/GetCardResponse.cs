namespace Duvo.Contracts.Backend;

/// <summary>The reply of GET "/cards".</summary>
public sealed class GetCardResponse
{
    public CardDto[] cards = null!;
}
