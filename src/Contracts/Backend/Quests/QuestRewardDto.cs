/*
 * Keeps the reward type as text, which Type parses at each read.
 */
namespace Duvo.Contracts.Backend;

/// <summary>What a quest pays.</summary>
public sealed class QuestRewardDto
{
    public string type = null!;
    public int quantity;
    public string? chestType;

    public ERewardType Type => EnumName.Parse<ERewardType>(type);
}
