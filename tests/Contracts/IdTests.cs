/*
 * Checks that ids compare by the hash of their name, which values count as invalid, and how a data
 * record is refilled from JSON.
 */
namespace Duvo.Tests;

public sealed class IdTests
{
    /// <summary>
    /// Hashing stops at a NUL character, so "abc\0def" gives the number of "abc".
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("a", 372029373)]
    [InlineData("abc", 1099313834)]
    [InlineData("abc\0def", 1099313834)]
    [InlineData("left", -871206253)]
    [InlineData("right", 109637592)]
    public void Names_hash_to_the_numbers_that_content_and_server_rely_on(string name, int hash) => Assert.Equal(hash, NameHash.Of(name));

    [Fact]
    public void An_id_from_the_wire_is_the_same_key_as_one_from_a_name()
    {
        var sides = new Dictionary<BoardSideId, string> { [BoardSideId.Left] = "ours" };
        var received = new BoardSideId(-871206253);

        Assert.Equal("ours", sides[received]);
        // An id built from a number has no name to show, so it prints the number, yet it equals
        // the named one as a key.
        Assert.Equal(("-871206253", "left"), (received.ToString(), BoardSideId.Left.ToString()));
        Assert.False(new SpellId("x").Equals(new SkinId("x")));
    }

    [Fact]
    public void Invalid_is_the_empty_name_but_for_players_sequences_and_shakes()
    {
        Assert.False(new SpellId("").IsValid);
        // A default id holds 0, not the empty name's 371857150, so it counts as valid here.
        Assert.True(default(SpellId).IsValid);
        Assert.Equal(PlayerId.Invalid, new PlayerId(""));
        Assert.False(default(PlayerId).IsValid);
        Assert.False(new SequenceId(null).IsValid);
        Assert.True(new CameraShakeId("").IsValid);
    }

    [Fact]
    public void A_data_record_keeps_the_fields_that_a_text_leaves_out()
    {
        var record = new Score("""{"points": 3, "name": "Ada", "unknown": 1}""");
        record.Parse("""{"points": 4}""");

        Assert.Equal((4, "Ada"), (record.points, record.name));
    }

    /// <summary>
    /// Field initializers run before the base constructor, so they do not overwrite what it parses.
    /// </summary>
    private sealed class Score(string json) : DataRecord(json)
    {
        public int points = 0;
        public string name = "";
    }
}
