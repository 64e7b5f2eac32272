namespace Duvo.Game.Loot;

/// <summary>How one kind of quest is worded and pictured.</summary>
[Content]
public sealed class QuestDefinition
{
    /// <summary>The name of a <see cref="DailyQuestType"/>.</summary>
    public string id = "";

    [LocId] public string titleLoc = "";
    [LocId] public string descriptionLoc = "";

    /// <summary>The placeholders of the description, in the order of the parameters that fill them.</summary>
    public List<string> dynamicParams = [];

    public TextureId icon = TextureId.Invalid;

    public string GetTitle() => Localization.Get(titleLoc);

    public string GetDescription(IEnumerable<string> parameters) =>
        dynamicParams.Zip(parameters).Aggregate(Localization.Get(descriptionLoc), (text, slot) => text.Replace(slot.First, slot.Second));
}
