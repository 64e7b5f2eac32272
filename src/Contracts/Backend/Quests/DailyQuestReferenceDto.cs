namespace Duvo.Contracts.Backend;

/// <summary>A variant of a quest for one hero or spell type.</summary>
public sealed class DailyQuestReferenceDto
{
    public long questId;

    /// <summary>The id it refers to (a hero or a spell type, by the definition's <c>referenceType</c>).</summary>
    public long referenceId;
}
