namespace Duvo.Game.Deck.CardTabs;

/// <summary>What the spells tab and the hirelings tab share. They only show the preset: the swap prompts change it.</summary>
public abstract class DeckBuildingCardsScreenController<TSorting> : DeckBuildingController<DeckBuildingCardsScreenView>
    where TSorting : struct, Enum
{
    /// <summary>What the slots and the collection show, in the order in which they show it, as opposed to the order of the catalogue.</summary>
    private readonly List<SpellGroupId> shownEquipped = [], shownCollection = [];

    protected static ICardModule CardCatalogue => GameEngine.Module<ICardModule>();

    protected abstract string PageView { get; }

    /// <summary>The prefix of the tab's terms. The sort captions are named after the values of <typeparamref name="TSorting"/>.</summary>
    protected abstract string Terms { get; }
    protected abstract TSorting CurrentCollectionSorting { get; set; }
    protected abstract IEnumerable<SpellGroupId> AllIds { get; }
    protected abstract IEnumerable<CardDefinition> Equipped { get; }

    protected static IEnumerable<CardDefinition> CardsOf(IEnumerable<SpellGroupId> ids) =>
        ids.Select(id => CardCatalogue.Cards[id]).OfType<CardDefinition>();

    protected abstract int SortKey(CardDefinition card);

    /// <summary>The order of the cards still to be found: by the tier that first holds them, unless a tab keeps its catalogue's.</summary>
    protected virtual IEnumerable<CardDefinition> OrderMissing(IEnumerable<CardDefinition> missing) => missing.OrderBy(card => card.Tier);

    /// <param name="index">The slot of an equipped card, or -1 for one of the collection.</param>
    protected abstract void ShowDetails(CardDefinition card, int index, bool isReadOnly);

    /// <summary>Adds a handler to the details prompt's word of an upgrade.</summary>
    protected abstract void OnUpgraded(Action<int, CardDefinition> redraw);

    protected abstract void ShowSwap(CardDefinition card);

    protected override IEnumerator Initialize_Internal()
    {
        Begin(PageView);
        View.InfoButtonClicked += (card, isMissing) => ShowDetails(card, -1, isMissing);
        View.EquippedCardClicked += (slot, card) =>
        {
            OnUpgraded((index, upgraded) =>
            {
                if (this.IsAlive()) View.UpdateEquipped(index, upgraded);
            });
            ShowDetails(card, slot, isReadOnly: false);
        };
        View.EquipButtonClicked += ShowSwap;
        View.SortButtonClicked += OnSortClicked;
        CardModule.onCardUpdate += OnChange;
        InventoryModule.update += OnChange;
        DeckModule.updateDeck += OnChange;
        OnClosed(() =>
        {
            CardModule.onCardUpdate -= OnChange;
            InventoryModule.update -= OnChange;
            DeckModule.updateDeck -= OnChange;
        });
        yield break;
    }

    protected override void Refresh()
    {
        var inventory = GameEngine.Module<IInventoryModule>();
        var equipped = Equipped.Select(card => card.CardId).ToList();
        Follow(shownEquipped, equipped);
        Follow(shownCollection, [.. AllIds.Except(equipped)]);
        var collection = CardsOf(shownCollection).ToList();
        var owned = collection.FindAll(card => inventory.GetCard(IdMapping.GetBackendFromSpellGroupId(card.CardId)) is not null);
        View.SetEquipped(CardsOf(shownEquipped));
        View.SetCollection(
            [.. owned.OrderBy(SortKey)],
            [.. OrderMissing(collection.Except(owned))],
            Localization.Get($"{Terms}txtNumbers", ("current", owned.Count), ("total", collection.Count)),
            Localization.Get($"{Terms}btnSortBy{CurrentCollectionSorting}"));
    }

    /// <summary>
    /// Brings a list that is shown up to date and moves as little as it can: each card that has left gives its place to one that has
    /// come, in the order of both. So a card that leaves the deck takes, in the collection, the place of the one that went in, and
    /// cards that two presets share stay in their slots.
    /// </summary>
    private static void Follow(List<SpellGroupId> shown, List<SpellGroupId> now)
    {
        var gone = shown.Distinct().Where(id => !now.Contains(id)).ToList();
        var come = new Queue<SpellGroupId>(now.Distinct().Where(id => !shown.Contains(id)));
        foreach (var id in gone)
        {
            if (come.TryDequeue(out var next)) shown[shown.IndexOf(id)] = next;
            else shown.Remove(id);
        }

        shown.AddRange(come);
    }

    private void OnSortClicked()
    {
        CurrentCollectionSorting = CurrentCollectionSorting.Next();
        Refresh();
    }
}
