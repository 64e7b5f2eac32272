namespace Duvo.Game.Deck.Collection;

/// <summary>
/// Keeps one entry for each item of a list, in the list's order. An entry stays with its item, and that of an item that has left
/// is handed to one that has come, so entries are only made or destroyed when the list's length changes.
/// </summary>
public sealed class CollectionGrid : Component
{
    public Node template = null!;

    /// <summary>Draws each row over the next, which an open entry's buttons hang into.</summary>
    public InversedGridLayoutGroup inversedGrid = null!;

    /// <summary>Makes room for the buttons of an open entry in the last row.</summary>
    public DynamicLayoutPusher? layoutPusher;

    private readonly Dictionary<object, Node> entries = new(ReferenceEqualityComparer.Instance);

    public void Show<TItem, TEntry>(IReadOnlyList<TItem> items, Action<TEntry, TItem> init) where TItem : class where TEntry : Component
    {
        var spare = new Stack<Node>();
        foreach (var (gone, entry) in entries.Where(each => !items.Contains(each.Key)).ToList())
        {
            entries.Remove(gone);
            spare.Push(entry);
        }

        foreach (var item in items)
        {
            if (!entries.TryGetValue(item, out var entry)) entries[item] = entry = spare.TryPop(out var reused) ? reused : Create();
            entry.SetAsFirstSibling();
            init(entry.Require<TEntry>(), item);
        }

        foreach (var entry in spare) entry.Destroy();
    }

    private Node Create()
    {
        var entry = Node.Instantiate(template, inversedGrid.Node);
        if (entry.Get<DeckBuildingSelection>() is { } selection)
        {
            selection.selectionToggle.SetToggleGroup(Node.GetInParent<UToggleGroup>());
            selection.selectionToggle.OnToggleEventHandler.AddListener(isOpen => OnToggled(selection, isOpen));
        }

        return entry;
    }

    private void OnToggled(DeckBuildingSelection selection, bool isOpen)
    {
        selection.actions.SetActive(isOpen);
        layoutPusher?.Toggle(isOpen && selection.Node.SiblingIndex < inversedGrid.GetOrphanCount(entries.Count));
        var list = Node.GetInParent<ScrollViewControl>();
        if (isOpen) list?.CenterOnItem((RectNode)selection.actions, useLerp: true);
        else list?.CancelTask();
    }
}
