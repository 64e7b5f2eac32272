/*
 * Holds a player's cards and mana during a battle and writes them to the room's table whenever
 * they change. A cast is first put to Refute, which weighs it against the content, the clock, the
 * hand and the mana; Pay then takes the cost and cycles the card. Cards only circulate between
 * hand and pile, so the hand keeps its size throughout. The tallies gathered along the way end up
 * in the MatchOutcome.
 */
namespace Duvo.Server.Rooms.Matches;

/// <summary>One player's part of a battle: their mana, their hand, and the tally of what they have done.</summary>
internal sealed class Side
{
    private readonly Room room;
    private readonly MatchTable rules;
    private readonly PlayerStaticInfo info;
    private readonly WireDeck hand;
    private readonly Queue<SpellId> drawPile;
    private readonly List<MatchOutcome.Cast> casts = [];
    private readonly HashSet<SpellId> staged = [];
    private int mana;

    public Side(Room room, MatchTable rules, PlayerStaticInfo info, RoomSetupCommandDto setup, bool shuffle)
    {
        this.room = room;
        this.rules = rules;
        this.info = info;
        // First throws if the player has no entry, so the setup must have passed Ledger.IsSound,
        // which demands one hero and one portal for each player.
        Hero = setup.playerHeroes.First(hero => hero.playerId == Player).entityId;
        Portal = setup.portalPositions.First(portal => portal.playerId == Player).tile;

        // Hand cards are found by spell id alone, so an id may occur only once among hand and
        // pile.
        SpellId[] cards = [.. info.cards.Distinct()];
        if (shuffle)
            Random.Shuffle(cards);

        hand = new WireDeck([.. cards.Take(rules.HandSize).Select(card => new DeckCard(card))]);
        drawPile = new Queue<SpellId>(cards.Skip(rules.HandSize));
        WriteHand();
        AddMana(rules.StartMana);
    }

    public PlayerId Player => info.playerId;
    public EntityId Hero { get; }

    /// <summary>The tile of this side's own portal, which the other hero wins by holding.</summary>
    public int Portal { get; }

    public bool IsReady { get; private set; }
    public int Mana => mana;
    public int HirelingsKilled { get; set; }
    public int Emotes { get; set; }
    public List<ECollectableType> Collected { get; } = [];

    private Random Random => room.Server.Options.Random;

    public void SetReady()
    {
        IsReady = true;
        room.Write(Player, PlayerProperties.PlayerReady, true);
    }

    public void AddMana(int delta)
    {
        // Clamping matters for staged spells, whose cost Refute does not compare with the mana:
        // paying 5 out of 3 leaves 0, not -2.
        mana = Math.Clamp(mana + delta, 0, rules.MaxMana);
        room.Write(Player, PlayerProperties.Mana, (byte)mana);
    }

    /// <summary>Why this side cannot have cast that spell, if the tables say so; null when it may.</summary>
    public string? Refute(SpellId spellId, ESpellType declared, SpellRow? spell, int turn, TurnClock clock)
    {
        if (spell is null)
            return "the content has no such spell";
        // A staging excuses one cast from all the checks below and is used up here, so IsStaged
        // must be asked before this call.
        if (staged.Remove(spellId))
            return null;
        if (spell.Type != declared)
            return $"it is a spell of type {spell.Type}, not {declared}";
        if (!clock.HasBeen(spell.Cycle))
            return $"it is cast only by {spell.Cycle.ToString().ToLowerInvariant()}";
        if (spell.Type == ESpellType.Minion && !info.minions.Contains(spellId))
            return "the side brought no such hireling";
        if (spell.Type != ESpellType.Card)
            return null;

        if (hand.cards.Find(card => card.spellId == spellId) is not { } card)
            return "the card is not in the hand, at that level";
        if (card.unlockTurn > turn)
            return $"the card is locked until turn {card.unlockTurn}";

        return spell.Mana > mana ? $"it costs {spell.Mana} mana and the side has {mana}" : null;
    }

    /// <summary>
    /// Takes the spell's mana as the tables give it. A card goes to the bottom of the pile, and the top one takes its place in
    /// the same write.
    /// </summary>
    public void Pay(SpellId spellId, SpellRow spell, bool isNight, bool isTallied)
    {
        if (isTallied)
            casts.Add(new MatchOutcome.Cast(spellId, spell.Type, isNight));

        if (spell.Type == ESpellType.Card && hand.cards.FindIndex(card => card.spellId == spellId) is >= 0 and var slot)
        {
            // Enqueuing first means that the pile is never empty when the next card is drawn: with
            // no spare cards, the one just played comes straight back.
            drawPile.Enqueue(spellId);
            hand.cards[slot] = new DeckCard(drawPile.Dequeue());
            WriteHand();
        }

        if (spell.Mana != 0)
            AddMana(-spell.Mana);
    }

    public void Stage(SpellId spell) => staged.Add(spell);

    public bool IsStaged(SpellId spell) => staged.Contains(spell);

    public void LockCards(int count, int unlockTurn, int turn)
    {
        // Cards that are still locked are left out, so a new lock neither shortens nor extends an
        // earlier one. If fewer than count are free, all of those are locked.
        DeckCard[] free = [.. hand.cards.Where(card => card.unlockTurn <= turn)];
        Random.Shuffle(free);
        foreach (var card in free.Take(count))
            card.unlockTurn = unlockTurn;

        WriteHand();
    }

    public MatchOutcome Outcome(long userId, EBattleType battleType, GameOver result, TimeSpan duration) =>
        new(userId, battleType, result.winner == Player, result.winCondition, info, duration, casts, Collected, HirelingsKilled, Emotes);

    private void WriteHand() => room.Write(Player, PlayerProperties.Deck, hand);
}
