/*
 * Pins the MessagePack form of the wire records: exact bytes, round trips, tolerance for longer
 * and shorter arrays, refusals, and the codes, property keys and filter text that travel with
 * them. Sample builds a filled value of a type by reflection, and the byte, round-trip and
 * mangling tests feed on it. The hand-written cases go through Hex and Read instead, which turn a
 * value into hex digits and back. Samples come from a Random with a fixed seed, so RecordBytes.txt
 * can hold their bytes from run to run.
 */
using System.Reflection;
using System.Text.Json;
using CsCheck;
using Duvo.Contracts.Rooms;
using MessagePack;

namespace Duvo.Tests;

public sealed class MatchWireTests
{
    /// <summary>
    /// Records keep their data in fields, which the serializer skips by default; without this the
    /// round trip would compare texts that lack them.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    /// <summary>
    /// The path starts at the folder above the artifacts, so the list is read from the source tree
    /// and not from a copy beside the built tests.
    /// </summary>
    private static readonly string BytesFile = Path.Combine(Path.GetDirectoryName(Repository.Artifacts)!, "tests", "Contracts", "RecordBytes.txt");

    public static TheoryData<Type> Records =>
    [
        .. typeof(BaseCommandDto).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith("Duvo.Contracts.Match") == true && !type.IsAbstract)
            .Where(type => type.IsDefined(typeof(MessagePackObjectAttribute))),
    ];

    [Fact]
    public void Records_have_their_fixed_bytes()
    {
        // As bytes this header is 93 00 C2 91 01: an array of three holding 0, false and the
        // owner, itself an array of one. The same run of bytes recurs in the expectations below.
        var header = new MessageArgs { owner = new PlayerId(1) };

        Assert.Equal("919300C29101", Convert.ToHexString(MatchWire.EncodeEvent(new PingCommandDto { args = header })));
        Assert.Equal("9107", Hex(new EntityId(7)));
        // 255 does not fit the one-byte integer form that ends at 7F, so a CC prefix comes before
        // FF.
        Assert.Equal("91CCFF", Hex(PlayerId.Ai));
        Assert.Equal("92CE7FFFFFFF920506", Hex(new TilePath([5, 6])));
        Assert.Equal("C0", Hex<TilePath?>(null));
        Assert.Equal(("FF", "1E"), (Hex(EEntityType.None), Hex(EPlayerActionType.All)));
        // The unset args still take their place as C0: the elements are nil, 2, 9 and the owner
        // [2].
        Assert.Equal("94C002099102", Hex(new LockDeckCardDto { lockCount = 2, unlockTurn = 9, deckOwner = new(2) }));
        // Only the array header is pinned here: 9C announces 12 elements and 9E announces 14.
        Assert.StartsWith("9C", Hex(new EntityInfo()));
        Assert.StartsWith("9E", Hex(new PlayerStaticInfo()));
        // Encoded as the base, a command is a pair of union tag and record: 92, tag 03, then 92
        // with the header and turn 9. EmoteDto below yields nil instead of such a pair.
        Assert.Equal("9203929300C2910109", Hex<BaseCommandDto>(new EndTurnCommandDto { args = header, turnNumber = 9 }));
        Assert.Equal("C0", Hex<BaseCommandDto>(new EmoteDto()));
    }

    /// <summary>
    /// The bytes of every record of the wire, on its own and in the union that carries it, as both ends have always written them. A
    /// new record adds its lines here; a changed line is a change of the wire, which the other end must learn first.
    /// </summary>
    [Fact]
    public void Every_record_keeps_its_bytes()
    {
        // Ordinal order makes the lines independent of reflection order and culture. Open generic
        // types are left out because they cannot be encoded without type arguments.
        var records = typeof(BaseCommandDto).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && !type.IsGenericType && type.IsDefined(typeof(MessagePackObjectAttribute)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        var unions = typeof(BaseCommandDto).Assembly.GetTypes().Where(type => type.IsDefined(typeof(UnionAttribute))).ToList();
        var lines = new List<string>();
        foreach (var record in records)
        {
            // Each record gets a fresh Random, so adding a record leaves the bytes of the others
            // as they were.
            var sample = Sample(record, new Random(1));
            lines.Add($"{record.FullName} {EncodedAs(record, sample)}");
            lines.AddRange(unions.Where(record.IsSubclassOf).Select(union => $"{record.FullName} as {union.Name} {EncodedAs(union, sample)}"));
        }

        Assert.Equal(File.ReadAllLines(BytesFile), lines);

        // The type argument decides the form, plain record or tagged union, and is known only at
        // run time, hence the reflection. The lookup by name alone needs Encode to have a single
        // public overload.
        static string EncodedAs(Type type, object value) => Convert.ToHexString((byte[])typeof(MatchWire).GetMethod(nameof(MatchWire.Encode))!
            .MakeGenericMethod(type).Invoke(null, [value])!);
    }

    /// <summary>
    /// RoundTrip is reached by reflection, so a failed assertion inside it surfaces wrapped in a
    /// TargetInvocationException.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Every_field_of_a_record_survives_the_wire(Type type) =>
        typeof(MatchWireTests).GetMethod(nameof(RoundTrip), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, []);

    [Fact]
    public void Extra_elements_are_skipped_and_missing_ones_are_zero_whatever_the_constructor_says()
    {
        // The outer 93 announces three elements: the header, turn 09 and a surplus 63, which is
        // skipped.
        Assert.Equal(9, Read<EndTurnCommandDto>("939300C291010963")!.turnNumber);
        Assert.Null(Read<EndTurnCommandDto>("90")!.args);
        Assert.Null(Read<EndTurnCommandDto>("C0"));
        // Tag 63 is 99, which the union does not know; the result is null and not an exception.
        Assert.Null(Read<BaseCommandDto>("9263C0"));
        Assert.Equal(0, Read<EntityId>("90").Id);
        // The constructor sets unlockTurn to -1, yet an absent element reads as 0: decoding must
        // not let constructor defaults show through. nextId below follows the same rule with 1 and
        // 0.
        Assert.Equal((-1, 0), (new DeckCard(new SpellId(1)).unlockTurn, Read<DeckCard>("919101")!.unlockTurn));
        Assert.Equal((1, 0), (new EntityDatabase().nextId, Read<EntityDatabase>("90")!.nextId));
        Assert.Throws<MessagePackSerializationException>(() => Read<EntityId>("C0"));
        // A plain record may carry surplus elements, but a union of three elements instead of two
        // throws.
        Assert.Throws<MessagePackSerializationException>(() => Read<BaseCommandDto>("93039090"));
    }

    /// <summary>
    /// In order: nil, an empty array, a nil third element, a nil list inside it, a nil second
    /// element, and a list header DD that claims 7FFFFFFF items with no bytes behind it.
    /// </summary>
    [Theory]
    [InlineData("C0")]
    [InlineData("90")]
    [InlineData("939300C291019107C0")]
    [InlineData("939300C2910191079200C0")]
    [InlineData("939300C29101C0920090")]
    [InlineData("939300C2910191079200DD7FFFFFFF")]
    public void An_event_that_lacks_what_its_handler_reads_is_refused(string hex) =>
        Assert.False(MatchWire.TryDecodeEvent(GameEventCode.move, Convert.FromHexString(hex), out _));

    [Fact]
    public void Random_mangled_and_truncated_bytes_give_only_refusals_and_never_a_large_allocation()
    {
        var codes = GameEventCode.All();
        byte[][] honest =
        [
            .. codes.Select(code => MatchWire.EncodeEvent((BaseCommandDto)Sample(code.Type, new Random(1)))),
            RoomWire.Encode(new JoinedFrame("room", 1, [new(1, true)], [new("a", true), new("b", (byte)3), new("c", new byte[] { 1 })])),
            RoomWire.Encode(new CreateRoomFrame("lobby", new RoomOptions("plugin", 2, true, 1, 1, 1, "0"))),
        ];
        var anyHonest = Gen.Int[0, honest.Length - 1].Select(index => honest[index]);
        var mangled = Gen.Select(anyHonest, Gen.Int[0, 400], Gen.Int[0, 400], Gen.Byte, (bytes, cut, at, value) =>
        {
            // Keeping at least one byte avoids a modulo by zero below. With 6 honest bytes, cut
            // 400 keeps all 6 and at 8 overwrites index 2.
            var copy = bytes[..Math.Min(bytes.Length, cut + 1)];
            copy[at % copy.Length] = value;
            return copy;
        });
        // Each 93 opens another array inside the last, so this nests as deep as a full frame
        // allows.
        DecodeEveryWay([.. Enumerable.Repeat((byte)0x93, RoomWire.MaxFrameBytes)]);
        DecodeEveryWay([0x92, 0xC0, .. Enumerable.Repeat((byte)0x91, RoomWire.MaxFrameBytes)]);
        Array.ForEach(honest, DecodeEveryWay);

        // The allocation counter covers only the calling thread, which is why sampling stays on
        // one. The limit of 1,000,000 bytes is for all decodes of one input together.
        Gen.OneOf(Gen.Byte.Array[0, 64], mangled).Sample(bytes =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            DecodeEveryWay(bytes);
            return GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000;
        }, iter: 1000, threads: 1);

        // Results are dropped, since mangled bytes may still happen to be valid; an exception from
        // any decoder fails the test.
        void DecodeEveryWay(byte[] bytes)
        {
            Array.ForEach(codes, code => MatchWire.TryDecodeEvent(code, bytes, out _));
            RoomWire.TryDecode(bytes, out ClientFrame? _);
            RoomWire.TryDecode(bytes, out ServerFrame? _);
        }
    }

    [Fact]
    public void Codes_and_property_keys_are_the_ones_that_both_ends_use()
    {
        // The codes run from 0 to 25 without gaps, so 26 is the first unknown one.
        Assert.Equal(Enumerable.Range(0, 26), GameEventCode.All().Select(code => (int)code.Code));
        Assert.Equal(19, GameEventCode.Get(typeof(UpdateEntityActionsDtos)).Code);
        Assert.Equal("Unknown GameEventCode", GameEventCode.SafeDebugName(26));
        // The first dash is the separator and the second is the minus sign of -5.
        Assert.Equal("e--5", RoomProperties.GetEntityPropertyKey(new EntityId(-5), RoomProperties.EntityInfo));
        Assert.Equal("p255-ma", PlayerProperties.GetPlayerPropertyKey(PlayerId.Ai, PlayerProperties.Mana));
    }

    [Theory]
    [InlineData("C0 = 3 AND C1 BETWEEN -70 AND 520", true)]
    [InlineData("C0 = 3 AND C1 BETWEEN 0 AND 520 OR 1 = 1", false)]
    [InlineData("C0 = 3; DROP TABLE users", false)]
    [InlineData("C0 = C0 AND C1 BETWEEN 0 AND 520", false)]
    public void A_room_filter_has_one_shape(string text, bool isRead)
    {
        // A text that is read must print back unchanged; for a refused one, the filter left in the
        // out variable must print as something else.
        Assert.Equal(isRead, RoomFilter.TryParse(text, out var filter));
        Assert.Equal(isRead, filter.ToString() == text);
    }

    private static string Hex<T>(T value) => Convert.ToHexString(MatchWire.Encode(value));

    private static T? Read<T>(string hex) => MatchWire.Decode<T>(Convert.FromHexString(hex));

    /// <summary>
    /// Comparing JSON covers the whole graph without needing equality on the records. A field that
    /// the wire drops would come back at its default and differ from the sample.
    /// </summary>
    private static void RoundTrip<T>()
    {
        var record = (T)Sample(typeof(T), new Random(1));
        var copy = MatchWire.Decode<T>(MatchWire.Encode(record));

        Assert.Equal(JsonSerializer.Serialize(record, AllFields), JsonSerializer.Serialize(copy, AllFields));
    }

    /// <summary>A value with nothing left at its default.</summary>
    private static object Sample(Type type, Random random)
    {
        // The order of the branches matters, as the special types must be caught before the
        // general constructor and field branches. A type whose constructor or fields lead back to
        // itself would recurse without end.
        if (type == typeof(TilePath))
            return new TilePath([3, 4, 500], 1);
        // A small integer read back as object is a byte, so a byte keeps its type through the
        // round trip. The upper bound is exclusive, giving 1 to 126.
        if (type == typeof(object))
            return (byte)random.Next(1, 127);
        if (type == typeof(string))
            return $"näme {random.Next()}";
        // Takes the third value, so an enum needs at least three; with fewer, this throws.
        if (type.IsEnum)
            return Enum.GetValues(type).GetValue(2)!;
        // 1 to 126 fits even the signed byte, and as a bool it converts to true.
        if (type.IsPrimitive)
            return Convert.ChangeType(random.Next(1, 127), type);
        if (type.GetConstructor([typeof(NameKey)]) is { } named)
            return named.Invoke([new NameKey(random.Next())]);
        if (type.IsAssignableTo(typeof(IList)))
        {
            // An array tells its element type itself; a list tells it through its first type
            // argument. One item is enough to make the collection non-empty.
            var item = Sample(type.GetElementType() ?? type.GenericTypeArguments[0], random);
            var items = Array.CreateInstance(item.GetType(), 1);
            items.SetValue(item, 0);
            return type.IsArray ? items : Activator.CreateInstance(type, items)!;
        }

        // Parameters are filled recursively; members that this constructor does not take keep
        // whatever it gives them.
        if (type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length) is { } widest && widest.GetParameters().Length > 0)
            return widest.Invoke([.. widest.GetParameters().Select(parameter => Sample(parameter.ParameterType, random))]);

        // No constructor runs, so each public field holds only what the loop puts there. Held as
        // object, a struct stays in one box that SetValue can change.
        var record = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in type.GetFields())
            field.SetValue(record, Sample(field.FieldType, random));

        return record;
    }
}
