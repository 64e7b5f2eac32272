/*
 * Pins the JSON of the backend records: the exact text written, what reading forgives, what it
 * refuses, and what is masked before it is shown. Most tests compare against fixed texts or
 * values. The round trip and the damage test instead get their records from `Filled`, which builds
 * them by reflection, so the first of them takes in new record classes without being edited.
 */
using System.Text.Json;
using CsCheck;

namespace Duvo.Tests;

public sealed class BackendJsonTests
{
    [Fact]
    public void Records_are_written_as_their_fields_in_order_and_in_ascii()
    {
        var account = new AccountDto { accountType = "GAME", accountId = "é\"\\\n\u0001\u007f<+😀" };

        Assert.Equal(
            """{"user":null,"accountType":"GAME","accountId":"\u00E9\"\\\n\u0001\u007F<+\uD83D\uDE00","accessToken":null}""",
            JSonConverter.ToJSon(account));
        // An enum is written as its number, here 1 for `OFFICER`, not as its name.
        Assert.Equal(
            """{"userId":3,"newRank":1}""",
            JSonConverter.ToJSon(new ChangeGuildMemberRankRequest { userId = 3, newRank = GuildRank.OFFICER }));
        Assert.Equal("""{"deltaWithServerTime":0,"viewed":false}""", JSonConverter.ToJSon(new WeekLongDto()));
        Assert.Equal("""{"id":7,"type":"QuitGuildRequest","payload":{}}""", JSonConverter.ToJSon(Message.Of(new QuitGuildRequest(), 7)));

        // The bytes that the server sends are the same text, escaped alike.
        foreach (var record in new object[] { account, new WeekLongDto(), new AccountDto { accountId = "plain" } })
        {
            // ASCII decoding turns a byte above 127 into "?", so a character sent unescaped would
            // break the equality.
            Assert.Equal(JSonConverter.ToJSon(record), System.Text.Encoding.ASCII.GetString(JSonConverter.ToJSonBytes(record)));
        }
    }

    [Fact]
    public void Reading_forgives_comments_single_quotes_unknown_members_and_names_for_numbers()
    {
        // The apostrophes in both comments and in "Rock 'n' roll" must not open a string, and the
        // escaped one in 'O\'Neil' must not close it.
        var friend = JSonConverter.ToObject<FriendDto>("""
            { /* it's fine */ 'targetName': 'O\'Neil "Jo"', "guildName": "Rock 'n' roll", // isn't it
              "UserId": 4, "extra": [{}], "status": "AWAITING" }
            """)!;

        Assert.Equal(("O'Neil \"Jo\"", "Rock 'n' roll"), (friend.targetName, friend.guildName));
        // Names match by case: "UserId" counts as an unknown member, so `userId` keeps its 0.
        Assert.Equal((0, FriendStatus.AWAITING), (friend.userId, friend.status));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_reported_and_leaves_its_field_empty()
    {
        List<string> reports = [];
        // "x" is no number and 3000000000 exceeds the 2147483647 of a 32-bit integer. Each gives
        // one report and reading goes on, so `currentLevel` still arrives.
        var card = JSonConverter.ToObject<UserCardDto>("""{"cardId":"x","count":3000000000,"currentLevel":2}""", reports.Add)!;

        Assert.Equal((0, 0, 2), (card.cardId, card.count, card.currentLevel));
        Assert.Equal(2, reports.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"id":null}""")]
    [InlineData("""{"type":"\uD83D"}""")]
    [InlineData("""{"type":"Process","payload":{}}""")]
    [InlineData("""{"type":"WeekLongDto","payload":{"endTimestamp":null}}""")]
    public void Some_texts_are_unreadable(string text) => Assert.ThrowsAny<JsonException>(() => JSonConverter.ToObject<Message>(text));

    /// <summary>
    /// The class is settled when the payload is reached, from the member just before it. With "id"
    /// in between, or with the type coming later, the payload becomes a bare `object`.
    /// </summary>
    [Theory]
    [InlineData("""{"id":1,"type":"FriendDto","payload":{}}""", typeof(FriendDto))]
    [InlineData("""{"type":"FriendDto","id":1,"payload":{}}""", typeof(object))]
    [InlineData("""{"payload":{},"type":"FriendDto"}""", typeof(object))]
    public void A_payload_has_a_class_only_right_after_its_type(string text, Type expected) =>
        Assert.IsType(expected, JSonConverter.ToObject<Message>(text)!.payload);

    [Fact]
    public void Every_record_survives_the_round_trip()
    {
        var records = typeof(Message).Assembly.GetExportedTypes()
            .Where(type => type.IsClass && type.Namespace == typeof(Message).Namespace && type.GetConstructor([]) != null);

        Assert.All(records, type =>
        {
            var json = JSonConverter.ToJSon(Message.Of(Filled(type)!));
            // Passing `Assert.Fail` as the report callback makes a misread value fail at once.
            // Comparing texts rather than objects means that the records need no equality of their
            // own.
            Assert.Equal(json, JSonConverter.ToJSon(JSonConverter.ToObject<Message>(json, Assert.Fail)));
        });
    }

    [Fact]
    public void Damaged_text_gives_a_record_or_a_clean_error()
    {
        var json = JSonConverter.ToJSon(Message.Of(Filled(typeof(EndOfGamePlayerUpdate))!));
        // The two cuts are drawn independently. With `from` below `to` a stretch is lost; with 10
        // and 4, characters 4 to 9 appear twice. An exception other than `JsonException` fails the
        // sample.
        Gen.Select(Gen.Int[0, json.Length], Gen.Int[0, json.Length], Gen.Char["{}[]'\"\\/*,:-e9 nul\ud83d"].Array[0, 6]).Sample(
            (from, to, noise) => Record.Exception(() => JSonConverter.ToObject<Message>(json[..from] + new string(noise) + json[to..]))
                is null or JsonException,
            iter: 3000);
    }

    [Fact]
    public void Secrets_are_masked_in_log_forms_replies_and_addresses()
    {
        var reply = new GetAccountResponse { token = "s3cret", accountIdByType = new() { ["GAME"] = "s3cret" } };
        reply.user = new UserDto { name = "Ada" };
        // The same marker stands in every secret place, so one search covers all lines. The third
        // text breaks off inside the value, and must be masked even though it is not valid JSON.
        string[] lines =
        [
            new GetAccountsResponse { token = "s3cret", accounts = new() { ["GAME"] = new() { accountId = "s3cret" } } }.ToString(),
            Secrets.MaskJson(JSonConverter.ToJSon(reply)),
            Secrets.MaskJson("""{"token" : "s3cret"""),
            Secrets.MaskUrl("http://host/api/account/GAME/s3cret"),
            Secrets.MaskUrl("http://host/api/account/link/FACEBOOK?accessToken=s3cret"),
        ];

        Assert.All(lines, line => Assert.DoesNotContain("s3cret", line));
        // Masking must leave the rest readable. The index relies on the reply being second in the
        // array.
        Assert.Contains("Ada", lines[1]);
    }

    /// <summary>
    /// Builds a value with something in every public instance field, recursively: 7 for primitives
    /// and strings (true for a bool), 1 for enums, one element per collection. An `object` field
    /// stays null, as its type names no class to build. A record type must not contain itself, or
    /// the recursion would not end.
    /// </summary>
    private static object? Filled(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(object))
        {
            return null;
        }

        if (type.IsEnum)
        {
            return Enum.ToObject(type, 1);
        }

        if (type.IsPrimitive || type == typeof(string))
        {
            return Convert.ChangeType(7, type);
        }

        var value = type.IsArray ? Activator.CreateInstance(type, 1)! : Activator.CreateInstance(type)!;
        // Arrays also implement `IList` but throw on `Add`, so their case must come first.
        switch (value)
        {
            case Array array:
                array.SetValue(Filled(type.GetElementType()!), 0);
                break;
            case IList list:
                list.Add(Filled(type.GenericTypeArguments[0]));
                break;
            case IDictionary map:
                map["key"] = Filled(type.GenericTypeArguments[1]);
                break;
            default:
                foreach (var field in type.GetFields().Where(field => !field.IsStatic))
                {
                    field.SetValue(value, Filled(field.FieldType));
                }

                break;
        }

        return value;
    }
}
