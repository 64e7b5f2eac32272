/*
 * Checks how Numbers groups digits and marks decimals in four languages, and that a new
 * Localization.LanguageCode counts from the next call on.
 */
namespace Duvo.Tests;

public sealed class NumbersTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en", "12,200", "-1,234,567", "66.85", "1,234.50", "1.5")]
    [InlineData("fr", "12\u00A0200", "-1\u00A0234\u00A0567", "66,85", "1\u00A0234,50", "1,5")]
    [InlineData("de", "12.200", "-1.234.567", "66,85", "1.234,50", "1,5")]
    [InlineData("es", "12.200", "-1.234.567", "66,85", "1.234,50", "1,5")]
    public void Each_language_groups_and_marks_decimals_one_way(
        string language, string amount, string negative, string percent, string grouped, string speed)
    {
        Localization.LanguageCode = language;
        // Fixed rounds to two places and keeps its zeros (1234.5 ends in 50), while Brief drops
        // them (1.5) and groups nothing: 1024 stays "1024" in all four languages.
        Assert.Equal(
            [amount, negative, "0", percent, grouped, speed, "1024"],
            [Numbers.Whole(12_200), Numbers.Whole(-1_234_567), Numbers.Whole(0), Numbers.Fixed(66.8523, 2), Numbers.Fixed(1234.5, 2),
                Numbers.Brief(1.5m, 2), Numbers.Brief(1024, 2)]);
        // This negative number brings out the sign, group mark and decimal mark together, so a
        // mark that the heavy font lacks fails here by its code point.
        Assert.All(Numbers.Fixed(-1_234_567.89, 2), mark => Assert.True(Font.Heavy.Has(mark), $"U+{(int)mark:X4}"));
    }

    [Fact]
    public void A_language_change_changes_the_marks_at_once()
    {
        Assert.Equal("2,000", Numbers.Whole(2000));
        Localization.LanguageCode = "de";
        Assert.Equal("2.000", Numbers.Whole(2000));
        Localization.LanguageCode = "en";
        Assert.Equal("2,000", Numbers.Whole(2000));
    }
}
