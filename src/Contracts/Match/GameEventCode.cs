/*
 * Keeps the table that ties each match event's byte to the record type of its payload. The static
 * fields declare the events, ByCode lists them by number, and ByType is built from ByCode for
 * lookups by record type. The Get methods throw on an unknown key, while the TryGet methods report
 * it. MatchWire.TryDecodeEvent takes an entry from here and uses its Type to decode the payload.
 */
using System.Collections.Frozen;

namespace Duvo.Contracts.Match;

/// <summary>A kind of match event: its byte on the wire, its record, and whether it is numbered and waits in the command queue.</summary>
public readonly record struct GameEventCode(byte Code, string DebugName, Type Type, bool Queue = true)
{
    /// <summary>
    /// Ping and emote are the two entries that opt out of the queue; the others take the default of
    /// true.
    /// </summary>
    public static readonly GameEventCode ping = new(0, nameof(ping), typeof(PingCommandDto), Queue: false);
    public static readonly GameEventCode emote = new(1, nameof(emote), typeof(EmoteDto), Queue: false);
    public static readonly GameEventCode move = new(2, nameof(move), typeof(MoveCommandDto));
    public static readonly GameEventCode castSpell = new(3, nameof(castSpell), typeof(CastSpellCommandDto));
    public static readonly GameEventCode teleport = new(4, nameof(teleport), typeof(TeleportCommandDto));
    public static readonly GameEventCode pauseTimer = new(5, nameof(pauseTimer), typeof(PauseCommandDto));
    public static readonly GameEventCode endTurn = new(6, nameof(endTurn), typeof(EndTurnCommandDto));
    public static readonly GameEventCode createEntity = new(7, nameof(createEntity), typeof(CreateEntityCommandDto));
    public static readonly GameEventCode destroyEntity = new(8, nameof(destroyEntity), typeof(DestroyEntityCommandDto));
    public static readonly GameEventCode startTurn = new(9, nameof(startTurn), typeof(StartTurnCommandDto));
    public static readonly GameEventCode playerReady = new(10, nameof(playerReady), typeof(PlayerReadyCommandDto));
    public static readonly GameEventCode gameOver = new(11, nameof(gameOver), typeof(GameOverDto));
    public static readonly GameEventCode staticInfo = new(12, nameof(staticInfo), typeof(StaticInfoDto));
    public static readonly GameEventCode setupRoom = new(13, nameof(setupRoom), typeof(RoomSetupCommandDto));
    public static readonly GameEventCode moveAndCast = new(14, nameof(moveAndCast), typeof(MoveAndCastCommandDto));
    public static readonly GameEventCode userInfo = new(15, nameof(userInfo), typeof(SendUserInfoDto));
    public static readonly GameEventCode updateEntityPosition = new(16, nameof(updateEntityPosition), typeof(UpdateEntityPositionDto));
    public static readonly GameEventCode updateEntityHealth = new(17, nameof(updateEntityHealth), typeof(UpdateEntityHealthDto));
    public static readonly GameEventCode updateEntityStatus = new(18, nameof(updateEntityStatus), typeof(UpdateEntityStatusesDto));
    public static readonly GameEventCode updateEntityAction = new(19, nameof(updateEntityAction), typeof(UpdateEntityActionsDtos));
    public static readonly GameEventCode changeTime = new(20, nameof(changeTime), typeof(ChangeTimeDto));
    public static readonly GameEventCode updateMana = new(21, nameof(updateMana), typeof(UpdateManaDto));
    public static readonly GameEventCode pickCollectable = new(22, nameof(pickCollectable), typeof(PickCollectableDto));
    public static readonly GameEventCode forfeit = new(23, nameof(forfeit), typeof(ForfeitGameDto));
    public static readonly GameEventCode matchmaking = new(24, nameof(matchmaking), typeof(MatchmakingCommandDto));
    public static readonly GameEventCode lockDeckCard = new(25, nameof(lockDeckCard), typeof(LockDeckCardDto));

    /// <summary>
    /// The position in this array must equal the entry's Code, because TryGet indexes by it:
    /// castSpell has code 3 and sits at index 3. A new event goes at the end with the next number.
    /// Static initializers run in textual order, so the array must stay below the fields it lists,
    /// or it would capture default values.
    /// </summary>
    private static readonly GameEventCode[] ByCode =
    [
        ping, emote, move, castSpell, teleport, pauseTimer, endTurn, createEntity, destroyEntity, startTurn, playerReady, gameOver,
        staticInfo, setupRoom, moveAndCast, userInfo, updateEntityPosition, updateEntityHealth, updateEntityStatus, updateEntityAction,
        changeTime, updateMana, pickCollectable, forfeit, matchmaking, lockDeckCard,
    ];

    /// <summary>
    /// Built from ByCode, so it must stay below it. Each record type has to belong to one event
    /// only, or a type could not lead back to a single code.
    /// </summary>
    private static readonly FrozenDictionary<Type, GameEventCode> ByType = ByCode.ToFrozenDictionary(code => code.Type);

    /// <summary>Whether only the room may send this event.</summary>
    public bool IsServerOnly => this == startTurn || this == gameOver || this == staticInfo || this == matchmaking;

    /// <summary>
    /// Copies the table, so a caller that changes the result leaves the lookups intact.
    /// </summary>
    public static GameEventCode[] All() => [.. ByCode];

    public static GameEventCode Get(byte code) =>
        TryGet(code, out var found) ? found : throw new KeyNotFoundException($"No match event has the code {code}.");

    /// <summary>
    /// Matches the exact type, not a base type, and throws KeyNotFoundException for one that is not
    /// in the table.
    /// </summary>
    public static GameEventCode Get(Type recordType) => ByType[recordType];

    public static bool TryGet(byte code, out GameEventCode found)
    {
        // With 26 entries, code 25 finds lockDeckCard and 26 gives default. That default has Code
        // 0, the same as ping, and a null Type, so callers must go by the returned bool.
        found = code < ByCode.Length ? ByCode[code] : default;
        return code < ByCode.Length;
    }

    public static bool TryGet(Type recordType, out GameEventCode found) => ByType.TryGetValue(recordType, out found);

    public static string SafeDebugName(byte code) => TryGet(code, out var found) ? found.DebugName : $"Unknown {nameof(GameEventCode)}";

    public static implicit operator byte(GameEventCode code) => code.Code;

    /// <summary>
    /// Agrees with the record's equality, since equal entries have equal codes.
    /// </summary>
    public override int GetHashCode() => Code;

    /// <summary>
    /// A default value has no Type, hence the null check.
    /// </summary>
    public override string ToString() => $"Code: {Code}, DebugName: {DebugName}, Type: {Type?.Name}";
}
