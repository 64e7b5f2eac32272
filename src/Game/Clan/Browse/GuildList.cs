/*
 * Instantiates an item for each clan, wires its two events to the callbacks given at construction
 * and hands it to place; Clear undoes the wiring and destroys the nodes.
 */
namespace Duvo.Game.Clan.Browse;

/// <summary>The clan items of a list, rebuilt whole from each reply.</summary>
public sealed class GuildList(Action<Component> place, Action<GuildDto> onDetails, Action<GuildDto> onJoin)
{
    private readonly List<ClanSuggestionItem> itemList = [];

    public IReadOnlyList<ClanSuggestionItem> Items => itemList;

    public void Replace(ClanSuggestionItem template, IEnumerable<GuildDto> guilds)
    {
        Clear();
        foreach (var guild in guilds)
        {
            var item = Node.Instantiate(template);
            item.GuildDetailClicked += onDetails;
            item.JoinClicked += onJoin;
            item.Init(guild);
            place(item);
            itemList.Add(item);
        }
    }

    public void Clear()
    {
        // The list is emptied only after the loop, since removing entries while enumerating it
        // would throw.
        foreach (var item in itemList)
        {
            item.GuildDetailClicked -= onDetails;
            item.JoinClicked -= onJoin;
            item.Node.Destroy();
        }

        itemList.Clear();
    }
}
