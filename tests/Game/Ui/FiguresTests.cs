/*
 * Checks how numbers and countdowns are written in English, French, German and Spanish, first by
 * calling the formatters and then by reading the texts on the screens themselves. The formatter
 * tests start a Sandbox in the language before they format anything. The screen tests start a
 * World that serves offers, close the offer prompts that open by themselves, and then go through
 * the hub and the shop. The last test gathers the texts of many screens and uses the Countdown
 * pattern to pick out what to compare.
 */
using System.Text.RegularExpressions;
using Duvo.Server.Inventory;

namespace Duvo.Tests;

/// <summary>
/// Each language writes each kind of number one way on every screen: counts and prices with its grouping, percentages with its
/// spacing, and countdowns with its unit letters in one case and one spacing.
/// </summary>
public sealed partial class FiguresTests
{
    /// <summary>
    /// After the language, the expected texts stand in the order of the calls in the assertion, so
    /// a new format needs its place in both.
    /// </summary>
    [Theory]
    [InlineData("en", "12,200", "+1,500", "33%", "1d 02:03", "0h 05:09", "1d 02h 03m", "05m 09s", "4d 11h 59m 45s", "107h 59m 45s", "8h")]
    [InlineData("fr", "12\u00A0200", "+1\u00A0500", "33 %", "1j 02:03", "0h 05:09", "1j 02h 03min", "05min 09s", "4j 11h 59min 45s", "107h 59min 45s", "8h")]
    [InlineData("de", "12.200", "+1.500", "33 %", "1T 02:03", "0h 05:09", "1T 02h 03min", "05min 09s", "4T 11h 59min 45s", "107h 59min 45s", "8h")]
    [InlineData("es", "12.200", "+1.500", "33 %", "1d 02:03", "0h 05:09", "1d 02h 03min", "05min 09s", "4d 11h 59min 45s", "107h 59min 45s", "8h")]
    public void Each_language_writes_counts_percentages_and_countdowns_one_way(string language, params string[] expected)
    {
        using var game = new Sandbox(configure: options => options with { Language = language });
        // The first value is 1 day, 2 hours and 3 minutes in milliseconds, the second 5 minutes
        // and 9 seconds in seconds, and the third 4 days, 11 hours, 59 minutes and 45 seconds in
        // milliseconds. Without days the third reads 4 * 24 + 11 = 107 hours.
        var (day, seconds, offer) = (((24 + 2) * 60 + 3) * 60_000L, 309, (((4 * 24 + 11) * 60 + 59) * 60 + 45) * 1000L);

        // TimeUtil's FormatLongTime and FormatWithUnits take milliseconds but UITimerUtil takes
        // seconds, hence the factor of 1000 one way or the other.
        Assert.Equal(expected, (string[])[
            Numbers.Whole(12_200), Numbers.Signed(1500), Numbers.Percent(33),
            TimeUtil.FormatLongTime(day), TimeUtil.FormatLongTime(seconds * 1000), UITimerUtil.GetTimerString(day / 1000f),
            UITimerUtil.GetTimerString(seconds), TimeUtil.FormatWithUnits(offer, withDays: true), TimeUtil.FormatWithUnits(offer, withDays: false),
            TimeUtil.FormatHours(8)]);
    }

    [Fact]
    public void A_countdown_read_after_its_end_shows_zero_and_a_loss_keeps_its_sign()
    {
        using var game = new Sandbox();
        // Time below zero is shown as zero, with the units each format would otherwise have. A
        // signed zero carries no plus.
        Assert.Equal(
            (string[])["00m 00s", "00h 00m 00s", "0d 00h 00m 00s", "00:00:00", "-20", "0"],
            (string[])[UITimerUtil.GetTimerString(-3), TimeUtil.FormatWithUnits(-5000, withDays: false), TimeUtil.FormatWithUnits(-5000, withDays: true),
                TimeUtil.FormatClock(-1), Numbers.Signed(-20), Numbers.Signed(0)]);
    }

    [Fact]
    public void A_text_writes_the_whole_numbers_that_fill_it_as_the_language_does_and_leaves_other_values_as_they_are()
    {
        using var game = new Sandbox(configure: options => options with { Language = "de" });
        // The third entry of each term is the German one, which the assertions below expect.
        Localization.Add(new TextTable
        {
            Terms =
            {
                ["Cost"] = ["{[cost]} for {[who]}", "", "{[cost]} für {[who]}", ""],
                ["Rebate"] = ["+{0}% of {1}", "", "+{0} % von {1}", ""],
            },
        });

        // The whole number is grouped as German does it, while the text that begins with digits
        // stays as it is.
        Assert.Equal("12.200 für 1234-AB", Localization.Get("Cost", ("cost", 12_200), ("who", "1234-AB")));
        // The 2.5 is handed over as a text already written with the language's decimal comma, so
        // only the 1500 is left for Format to group.
        Assert.Equal("+1.500 % von 2,5", Localization.Format("Rebate", 1500L, 2.5.ToString("0.0", Numbers.Format)));
    }

    /// <summary>The player's coins on the top bar, a coin pack's price in the shop and in its prompt, and an offer's rebate and end.</summary>
    [Theory]
    [InlineData("en", "12,200", "2,100", "x 100,000", "x 10,000", "33%", "d", "h", "m", "s")]
    [InlineData("fr", "12\u00A0200", "2\u00A0100", "x 100\u00A0000", "x 10\u00A0000", "33 %", "j", "h", "min", "s")]
    [InlineData("de", "12.200", "2.100", "x 100.000", "x 10.000", "33 %", "T", "h", "min", "s")]
    [InlineData("es", "12.200", "2.100", "x 100.000", "x 10.000", "33 %", "d", "h", "min", "s")]
    public void The_top_bar_the_shop_a_prompt_and_a_timer_write_the_same_figures_alike(
        string language, string coins, string price, string pack, string offeredPack, string rebate, string day, string hour, string minute, string second)
    {
        using var world = new World(options => options with { ServeOffers = true });
        using var player = world.NewPlayer(options => options with { Language = language });
        var ui = GameEngine.Module<IUIModule>();

        player.WaitUntil(() => ui.IsViewRevealed(EScreen.SpecialOfferPrompt) && !ui.IsTransitioning());
        var offer = ui.GetView<SpecialOfferPromptView>(EScreen.SpecialOfferPrompt)!.OfferVisualData!;
        var end = Localization.Get("Screens/SpecialOffer/Welcome/end");
        // The time left keeps running, so only its form is checked: days of any length, then
        // hours, minutes and seconds with two digits each, all with the language's own units.
        Assert.Matches($@"^{end} \d+{day} \d\d{hour} \d\d{minute} \d\d{second}$", offer.Timer!.Text);
        Assert.Equal((rebate, offeredPack), (offer.ChestOfVudIzuraPercent!.Text, offer.RareCoinsQuantity!.Text));

        // The offer of the day follows the week's.
        for (var frame = 0; frame < 60; frame++, player.Step())
        {
            // Frames without a prompt at rest are only counted. Closing a prompt sets the count
            // back, so the loop ends only after a run of about sixty frames in which none could be
            // closed, and a prompt that opens late is still caught.
            if (!ui.IsViewRevealed(EScreen.SpecialOfferPrompt) || ui.IsTransitioning()) continue;
            player.Tap("Close");
            frame = 0;
        }

        // Gives just the difference to 12,200, so the expected figure does not depend on the coins
        // a new player starts with. The top bar is read after three seconds more.
        player.Give(CurrencyType.SOFT, 12_200 - GameEngine.Module<IInventoryModule>().SoftCurrency);
        player.Run(3);
        Assert.Equal(coins, player.TopBar().goldAnimator.counterTxt.Text);

        player.Tap(Localization.Get("Screens/Navigation/Shop"));
        var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
        player.Run(1);
        shop.JumpToSection(EShopSection.CoinSection);
        player.Run(1);
        // The pack is found by its place, the third in the container; reordering the coin packs
        // would change the expected price and count.
        var mountain = shop.coinsContainer.Children[2].Require<ShopScreenCoinSlot>();
        Assert.Equal((price, pack), (mountain.costTxt!.Text, mountain.countTxt!.Text));

        player.Tap(mountain);
        player.Run(1.2);
        player.Tap("OnBuyButtonClick");
        player.WaitUntil(() => ui.IsViewRevealed(EScreen.PopupPrompt) && !ui.IsTransitioning());
        Assert.Contains(player.ShownTexts(), text => text.Contains(price, StringComparison.Ordinal));
        // The price must not appear without its grouping in any shown text, even where another
        // text has it right.
        Assert.DoesNotContain(player.ShownTexts(), text => text.Contains("2100", StringComparison.Ordinal));
    }

    /// <summary>
    /// English writes a countdown's units in one case and with one spacing wherever the player reads one: the week's offer, a locked
    /// chest's duration and an unlocking chest's timer on the hub, and the deals and banners of the shop page.
    /// </summary>
    [Fact]
    public void English_countdowns_read_alike_on_the_offers_the_hub_and_the_shop()
    {
        using var world = new World(options => options with { ServeOffers = true });
        using var player = world.NewPlayer();
        var ui = GameEngine.Module<IUIModule>();
        var read = new List<string>();

        for (var frame = 0; frame < 60; frame++, player.Step())
        {
            if (!ui.IsViewRevealed(EScreen.SpecialOfferPrompt) || ui.IsTransitioning()) continue;
            // The texts are read before the prompt is closed, as the offer's countdown is gone
            // afterwards.
            read.AddRange(player.ShownTexts());
            player.Tap("Close");
            frame = 0;
        }

        // 8 * 3600 seconds is the locked chest's "8h" expected below. The other chest, of 1000
        // seconds, is the one started later, so that a running timer is read too.
        player.GiveChest(ChestSubtype.RARE, seconds: 8 * 3600);
        player.GiveChest(ChestSubtype.COMMON, seconds: 1000);
        player.WaitForScreens();
        player.Run(1);
        read.AddRange(player.ShownTexts());
        var chests = GameEngine.Module<IChestModule>().GetAllNormalChest();
        // StartChest takes a place among the chests, so the common one is looked up by its subtype
        // instead of relying on the order in which they were given.
        player.StartChest(Array.FindIndex(chests, chest => chest.subtype == nameof(ChestSubtype.COMMON)));
        player.WaitForScreens();
        player.Run(1);
        read.AddRange(player.ShownTexts());

        player.Tap(Localization.Get("Screens/Navigation/Shop"));
        var shop = player.Await<ShopScreenView>(EScreen.ShopScreen);
        foreach (var section in Enum.GetValues<EShopSection>())
        {
            shop.JumpToSection(section);
            player.Run(1);
            read.AddRange(player.ShownTexts());
        }

        // The pattern also finds upper-case letters and missing spaces, so that a countdown
        // written wrongly, such as 11h59m, is gathered here and then fails the stricter check
        // below.
        var countdowns = read.SelectMany(text => Countdown().Matches(text)).Select(found => found.Value).Distinct().ToList();
        // These three make sure that countdowns of one, two and four units were really read;
        // without them the last check would pass on an empty list.
        Assert.Contains("8h", countdowns);
        Assert.Contains(countdowns, countdown => countdown.Split(' ').Length == 4);
        Assert.Contains(countdowns, countdown => countdown.Split(' ').Length == 2);
        // The first number may have any length, but each later one has two digits after a single
        // space, and the units are lower case.
        Assert.All(countdowns, countdown => Assert.Matches(@"^\d+[dhms]( \d\d[hms])*$", countdown));
    }

    // A run of numbers each followed by an English unit letter of either case, spaced or not: 8H, 11h59m, 4D 11H 59M 45S.
    [GeneratedRegex(@"(?<![\w.,])\d+[dhmsDHMS](\s?\d+[dhmsDHMS])*(?!\w)")]
    private static partial Regex Countdown();
}
