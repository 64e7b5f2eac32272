/*
 * Keeps the quest type as text and parses it into the enum at each read of QuestType.
 */
namespace Duvo.Contracts.Backend;

/// <summary>A quest that a player holds.</summary>
public sealed class ActiveQuestDto
{
    public long questId;
    public string questType = null!;
    public int progression;
    public bool newQuest;
    public long generatedQuestTime;

    public QuestType QuestType => EnumName.Parse<QuestType>(questType);

    public override string ToString() => LogForm.Of(this, withProperties: true);
}
