namespace Duvo.Game.Deck.CardTabs;

/// <summary>What the spells tab and the hirelings tab share. They only show the preset: the swap prompts change it.</summary>
public abstract class DeckBuildingCardsScreenController<TSorting> : DeckBuildingController<DeckBuildingCardsScreenView>
    where TSorting : struct, Enum
{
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
        var collection = CardsOf(AllIds).Except(Equipped).ToList();
        var owned = collection.FindAll(card => inventory.GetCard(IdMapping.GetBackendFromSpellGroupId(card.CardId)) is not null);
        View.SetEquipped(Equipped);
        View.SetCollection(
            [.. owned.OrderBy(SortKey)],
            [.. OrderMissing(collection.Except(owned))],
            Localization.Get($"{Terms}txtNumbers", ("current", owned.Count), ("total", collection.Count)),
            Localization.Get($"{Terms}btnSortBy{CurrentCollectionSorting}"));
    }

    private void OnSortClicked()
    {
        CurrentCollectionSorting = CurrentCollectionSorting.Next();
        Refresh();
    }
}
