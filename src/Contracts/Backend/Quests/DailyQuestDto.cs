/*
 * Holds the quest's enum values as text and parses them at each read of the matching property.
 */
namespace Duvo.Contracts.Backend;

/// <summary>The definition of a daily quest.</summary>
public sealed class DailyQuestDto
{
    public string type = null!;
    public int goal;
    public long questId;
    public string? referenceType;
    public DailyQuestReferenceDto[] questIdToReferenceId = null!;
    public QuestRewardDto reward = null!;

    public DailyQuestType Type => EnumName.Parse<DailyQuestType>(type);
    /// <summary>
    /// Null or empty text counts as NONE and is not parsed.
    /// </summary>
    public ReferenceType ReferenceType =>
        string.IsNullOrEmpty(referenceType) ? ReferenceType.NONE : EnumName.Parse<ReferenceType>(referenceType);
}
