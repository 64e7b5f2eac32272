/*
 * Matches the backend's card list with the authored card definitions and points each known card at
 * the spell of the level that the player owns. Loading goes through GetCardsRoutine, both at
 * start-up and on GetCards, and fills the card table and the two id lists that the queries read.
 * An upgrade runs in an UpgradeCardProcess, which asks CanUpdate first and makes no call to
 * UpdateCard itself. UpdateCard is the step that moves a card to its new level and raises
 * onCardUpdate, so it has to come after the inventory holds that level.
 */
namespace Duvo.Game.Data;

/// <inheritdoc cref="ICardModule"/>
public sealed class CardModule : BaseModule<CardModuleConfig>, ICardModule
{
    /// <summary>
    /// A null value marks a card that the backend lists but the content does not define; Known
    /// filters those out.
    /// </summary>
    private OrderedDictionary<SpellGroupId, CardDefinition?> cards = [];

    public CardModule(AssetPath path) : base(path)
    {
        AddDepedency<INetworkModule>();
        AddDepedency<IInventoryModule>();
        AddDepedency<IDatabasesModule>();
    }

    /// <summary>One card's level was refreshed.</summary>
    public static event Action? onCardUpdate
    {
        // Handlers are kept in the Events object that Host.Local returns, not in a static field of
        // this class.
        add => Host.Local<Events>().CardUpdate += value;
        remove => Host.Local<Events>().CardUpdate -= value;
    }

    public override string Id => nameof(ICardModule);

    public IReadOnlyDictionary<SpellGroupId, CardDefinition?> Cards => cards;

    public IReadOnlyList<SpellGroupId> SpellCardsIds { get; private set; } = [];

    public IReadOnlyList<SpellGroupId> MinionCardsIds { get; private set; } = [];

    private static IInventoryModule Inventory => GameEngine.Module<IInventoryModule>();

    private IEnumerable<CardDefinition> Known => cards.Values.OfType<CardDefinition>();

    public CardStatEntry? GetCardStatEntry(ESpellInfoType type) => Config.CardStatEntries.FirstOrDefault(row => row.SpellInfoType == type);

    public CardEffectDescriptionEntry? GetCardEffectDescriptionEntry(EPowerCategory category) =>
        Config.CardEffectDescriptionEntries.FirstOrDefault(row => row.EffectType == category);

    public bool IsCardUnlocked(SpellGroupId id) => Cards.GetValueOrDefault(id) != null;

    /// <summary>
    /// False for an unknown card, for one without a definition and for one the player does not own.
    /// </summary>
    public bool CanUpdate(SpellGroupId id)
    {
        if (Cards.GetValueOrDefault(id) is not { } card || Owned(card) is not { } owned)
        {
            return false;
        }

        // Every rarity needs as many copies as a common card of the same level; only the price goes by rarity.
        var balancing = GameEngine.Module<IGameBalancingModule>();
        var level = card.SpellDefinition.Level;
        // A missing chart row makes its cost null, and comparing with null is false, so a level
        // without a row cannot be upgraded. Both costs are looked up by the current level, not the
        // next.
        return owned.count >= balancing.GetCardChartForLevel(level, ERarity.Common)?.cardCost
            && Inventory.SoftCurrency >= balancing.GetCardChartForLevel(level, card.Rarity)?.softCurrencyCost;
    }

    public UpgradeCardProcess UpgradeCard(SpellGroupId id)
    {
        // The event is tracked before the process checks CanUpdate, so it also counts attempts
        // that end with an error. An unknown id tracks nothing but still gets a process, which
        // then fails.
        if (Cards.GetValueOrDefault(id) is { } card)
        {
            var isHireling = card.SpellDefinition.SpellType == ESpellType.Minion;
            Analytics.TrackEvent(isHireling ? new AnalyticUpgradeHirelingEvent() : new AnalyticUpgradeSpellEvent());
        }

        return new UpgradeCardProcess(id);
    }

    public CardDefinition UpdateCard(CardDefinition cardDefinition)
    {
        // Only the id of the argument is used: the card that changes and is returned is the one in
        // the table. An id outside the table throws KeyNotFoundException from the indexer itself.
        var card = cards[cardDefinition.CardId] ?? throw new KeyNotFoundException($"Card {cardDefinition.CardId} has no definition.");
        PointAtOwnedLevel(card);
        Host.Local<Events>().CardUpdate?.Invoke();
        return card;
    }

    public int GetCardsToUpgradeCount(ESpellType spellType) => IdsOf(spellType).Count(CanUpdate);

    public IReadOnlyDictionary<SpellGroupId, CardDefinition> GetCardsForTier(int tier) =>
        Known.Where(card => card.Tier == tier).ToDictionary(card => card.CardId);

    public TaskHandle GetCards() => StartTask(GetCardsRoutine());

    protected override IEnumerator Initialize_Internal() => GetCardsRoutine();

    private static UserCardDto? Owned(CardDefinition card) => Inventory.GetCard(IdMapping.GetBackendFromSpellGroupId(card.CardId));

    private static void PointAtOwnedLevel(CardDefinition card)
    {
        // A card that is not owned is shown at level 1. A level without a spell in the database
        // throws here.
        var spell = IdMapping.GetSpellId(IdMapping.GetBackendFromSpellGroupId(card.CardId), Owned(card)?.currentLevel ?? 1);
        card.SpellDefinition = GameEngine.Module<IDatabasesModule>().Spells[spell];
    }

    private SpellGroupId[] IdsOf(ESpellType type) =>
        [.. Known.Where(card => card.SpellDefinition.SpellType == type).Select(card => card.CardId)];

    private IEnumerator GetCardsRoutine() => Fetch<GetCardResponse>(WebServiceURL.CardFull, reply =>
    {
        // Card ids must be unique in the config, or ToDictionary throws. The definitions are the
        // config's own objects, so a reload changes the same instances again.
        var definitions = Config.CardsDefinition.ToDictionary(card => card.CardId);
        List<SpellGroupId> spells = [], hirelings = [];
        (cards, SpellCardsIds, MinionCardsIds) = ([], spells, hirelings);

        // The lists grow card by card, so that a card that breaks off the load leaves them holding just the cards before it.
        foreach (var row in reply.cards)
        {
            var id = new SpellGroupId($"{row.id}");
            // Add throws on an id that the reply repeats, whereas an id without a definition is
            // kept with null.
            cards.Add(id, definitions.GetValueOrDefault(id));
            if (cards[id] is { } card)
            {
                card.Tier = row.tier;
                // Has to precede the switch below, which reads the spell type from the
                // SpellDefinition set here.
                PointAtOwnedLevel(card);
                (card.SpellDefinition.SpellType switch
                {
                    ESpellType.Card => spells,
                    ESpellType.Minion => hirelings,
                    _ => null,
                })?.Add(id);
            }
        }
    });

    private sealed class Events
    {
        public Action? CardUpdate;
    }
}
