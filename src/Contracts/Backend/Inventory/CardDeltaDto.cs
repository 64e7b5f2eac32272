namespace Duvo.Contracts.Backend;

/// <summary>A change in the copies of one card.</summary>
public sealed class CardDeltaDto
{
    public long cardId;
    public int cardDelta;
}
