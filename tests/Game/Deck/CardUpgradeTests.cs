/*
 * Drives card upgrades through the detail prompts by taps and checks the level in the card module,
 * what the prompt and its celebration display, and the index and level announced to the opener.
 * The constructor stocks a player, and most tests begin with OpenSlot, which opens a deck tab,
 * subscribes to the upgrade event and taps a card. The usual path from there is a tap on the
 * upgrade button, agreement to the question, and a wait for the level, the event or the
 * celebration. Spells and hirelings have separate controllers and events, and differ in when the
 * opener is told and whether Back works during an upgrade.
 */
using Duvo.Game.Deck.CardDetails;

namespace Duvo.Tests;

/// <summary>Upgrading a spell or a hireling from its details, and what the screen that opened them is told.</summary>
public sealed class CardUpgradeTests : IDisposable
{
    /// <summary>
    /// A key in the form that Localization.Get takes, not the displayed text; AwaitPopup uses it to
    /// recognise the popup of a refused upgrade.
    /// </summary>
    private const string ErrorTitle = "Screens/PopupPrompt/TitleCardUpgradeError";

    private readonly World world = new();
    private readonly Player player;

    /// <summary>
    /// xUnit runs this before each test case, so an upgrade bought in one case does not use up the
    /// coins and copies of the next.
    /// </summary>
    public CardUpgradeTests() => player = world.NewPlayer().Stocked(copies: 5, coins: 5000);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Feeds the theories that hold for both kinds; the strings are also the tab names that
    /// OpenDeckTab takes.
    /// </summary>
    public static TheoryData<string> Kinds => ["Spells", "Hirelings"];

    private static ICardModule Cards => GameEngine.Module<ICardModule>();

    /// <summary>
    /// Anything other than "Spells" is taken for hirelings, here and in PromptOf, so a misspelt
    /// kind would not be noticed at this point.
    /// </summary>
    private static EScreen TabOf(string kind) => kind == "Spells" ? EScreen.DeckBuildingSpellsScreen : EScreen.DeckBuildingHirelingScreen;

    private static EScreen PromptOf(string kind) =>
        kind == "Spells" ? EScreen.DeckBuildingSpellDetailsPrompt : EScreen.DeckBuildingHirelingDetailsPrompt;

    /// <summary>
    /// Looks the card up again by its id, because a definition that a test kept from before an
    /// upgrade may still carry the old level.
    /// </summary>
    private static int LevelOf(CardDefinition card) => Cards.Cards[card.CardId]!.SpellDefinition.Level;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_upgrade_that_the_card_module_refuses_shows_the_error_and_leaves_the_card_as_it_was(string kind)
    {
        var (card, heard) = OpenSlot(kind, slot: 0);
        // Tapped while the coins are still there, so the prompt asks its ordinary question and not
        // the one that leads to the shop.
        player.Tap("upgradeButton");
        player.WaitForScreens();

        // The coins go elsewhere while the question is asked, so the card module sends nothing.
        GameEngine.Module<IInventoryModule>().SoftCurrency = 0;
        player.Agree();
        player.AwaitPopup(ErrorTitle);
        var view = GameEngine.Module<IUIModule>().GetView<DeckBuildingCardDetailsPromptView>(PromptOf(kind))!;
        // Level 1, no celebration and nothing heard: a refusal must leave no trace of a success in
        // the card, the prompt or the opener.
        Assert.Equal((1, false, false), (LevelOf(card), view.celebration.Node.ActiveSelf, heard.Count > 0));
        // The button is locked while an upgrade is under way, so a refusal has to free it again or
        // the player could not leave.
        Assert.True(view.closeButton.Interactable);
        player.ConfirmPopup();
        player.Back();
        player.WaitForScreens();
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(PromptOf(kind)));
    }

    [Fact]
    public void A_spell_upgrade_reaches_the_card_and_its_opener_when_the_prompt_is_closed_during_the_show()
    {
        // Counts experience updates, to show at the end that they arrive even though the prompt is
        // gone.
        var xpUpdates = 0;
        ProgressionModule.update += () => xpUpdates++;
        var (card, heard) = OpenSlot("Spells", slot: 2);
        player.Tap("upgradeButton");
        player.Agree();
        player.WaitUntil(() => LevelOf(card) == 2);
        // Back follows as soon as the level has changed and does not wait for the celebration, so
        // whatever is still to be announced has to arrive without the prompt.
        player.Back();
        player.WaitForScreens();
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.DeckBuildingSpellDetailsPrompt));

        player.WaitUntil(() => heard.Count > 0);
        // The pair is the slot's index and the new level; a single entry means that the opener has
        // been told once.
        Assert.Equal([(2, 2)], heard);
        // The experience may come later than the announcement, so the game runs on before the
        // counter is read.
        player.Run(2);
        Assert.True(xpUpdates > 0);
        // The button is fetched again from the tab, so the checks see what the tab shows now: the
        // same card in slot 2, with the label of level 2.
        var slot = player.Entries<DeckBuildingSpellButton>(EScreen.DeckBuildingSpellsScreen)[2];
        Assert.Equal((card.CardId, Localization.Get("Screens/Generic/txtLevel", ("number", 2))), (slot.Card!.CardId, slot.spellDisplay.levelTxt!.Text));
    }

    /// <summary>
    /// The spells tab hears of an upgrade as soon as the copies have drained, before the top bar counts the experience; the hirelings
    /// tab once it has. Neither waits for the show that follows.
    /// </summary>
    [Theory]
    [InlineData("Spells", false)]
    [InlineData("Hirelings", true)]
    public void The_opener_hears_of_an_upgrade_while_the_show_is_still_on(string kind, bool afterTheExperience)
    {
        var xpUpdates = 0;
        ProgressionModule.update += () => xpUpdates++;
        var (_, heard) = OpenSlot(kind, slot: 0);
        var view = GameEngine.Module<IUIModule>().GetView<DeckBuildingCardDetailsPromptView>(PromptOf(kind))!;
        var seen = new List<(bool Showing, bool Counted)>();
        // Takes its sample at the moment of the event: whether the celebration is on and whether
        // an experience update has come yet. Reading both after the wait would be too late, as
        // either may have changed by then.
        Action<int, CardDefinition> note = (_, _) => seen.Add((view.celebration.Node.ActiveSelf, xpUpdates > 0));
        if (kind == "Spells") DeckBuildingSpellDetailsPromptController.cardUpdate += note;
        else DeckBuildingHirelingDetailsPromptController.cardUpgrade += note;

        player.Tap("upgradeButton");
        player.Agree();
        player.WaitUntil(() => heard.Count > 0, seconds: 10);
        Assert.Equal([(0, 2)], heard);
        // The expected sample is (true, false) for spells and (true, true) for hirelings.
        Assert.Equal([(true, afterTheExperience)], seen);
        // The show also has to end by itself, without a tap.
        player.WaitUntil(() => !view.celebration.Node.ActiveSelf, seconds: 10);
    }

    [Fact]
    public void The_back_key_waits_for_a_hireling_upgrade_to_end_and_a_cancelled_question_frees_it()
    {
        var (card, heard) = OpenSlot("Hirelings", slot: 1);
        var ui = GameEngine.Module<IUIModule>();
        var view = ui.GetView<DeckBuildingCardDetailsPromptView>(EScreen.DeckBuildingHirelingDetailsPrompt)!;

        player.Tap("upgradeButton");
        player.WaitForScreens();
        // The close button is locked from the moment the question is asked, before anything is
        // bought.
        Assert.False(view.closeButton.Interactable);
        player.Tap(Localization.Get("Screens/PopupPrompt/btnCancel"));
        player.WaitForScreens();
        Assert.True(view.closeButton.Interactable);

        player.Tap("upgradeButton");
        player.Agree();
        player.WaitUntil(() => LevelOf(card) == 2);
        // Back is pressed in the middle of the upgrade. Five steps later the prompt must still be
        // loaded, whereas a spell's prompt closes at this point.
        player.Back();
        player.Step(5);
        Assert.True(ui.IsViewLoaded(EScreen.DeckBuildingHirelingDetailsPrompt));
        // Both conditions are awaited, because the opener may be told before the button is freed,
        // and the Back that follows needs the button.
        player.WaitUntil(() => heard.Count > 0 && view.closeButton.Interactable, seconds: 10);
        Assert.Equal([(1, 2)], heard);
        player.Back();
        player.WaitForScreens();
        Assert.False(ui.IsViewLoaded(EScreen.DeckBuildingHirelingDetailsPrompt));
    }

    /// <summary>
    /// A kind of power that the player opened to read what it means goes as they turn to do something with the card: after the
    /// question of an upgrade, cancelled, its words no longer hang over the card's numbers.
    /// </summary>
    [Fact]
    public void The_meaning_of_a_spells_power_goes_with_the_upgrade_question_and_stays_away_after_Cancel()
    {
        OpenSlot("Spells", slot: 0);
        var view = GameEngine.Module<IUIModule>().GetView<DeckBuildingSpellDetailsPromptView>(EScreen.DeckBuildingSpellDetailsPrompt)!;
        // First throws if the card in this slot lists no kind of power, so the test depends on a
        // card that has one.
        var power = view.effectDesciptionHolder.Node.GetAllInChildren<DeckBuildingSpellDetailsEffectDescription>().First();
        player.Tap(power.toggle);
        player.Step(2);
        Assert.True(power.descriptionTxt.Node.ActiveInHierarchy, "the tap did not open the power's words: the test shows nothing");

        player.Tap("upgradeButton");
        player.WaitForScreens();
        player.Decline();
        player.WaitForScreens();
        Assert.False(power.descriptionTxt.Node.ActiveInHierarchy, $"\"{power.descriptionTxt.Text}\" still hangs over the card after Cancel");

        // It opens again at the player's tap.
        player.Tap(power.toggle);
        player.Step(2);
        Assert.True(power.descriptionTxt.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Without_the_coins_an_upgrade_leads_out_of_the_deck_builder_to_the_shop()
    {
        // Called a second time, after the constructor's call, to bring the coins down to zero; it
        // has to come before OpenSlot so that the prompt opens on the empty purse.
        player.Stocked(copies: 0, coins: 0);
        var (card, _) = OpenSlot("Spells", slot: 0);
        player.Tap("upgradeButton");
        player.WaitForScreens();
        // The same gesture that buys an upgrade elsewhere here accepts the way to the shop, so the
        // level below must still be 1.
        player.Agree();
        player.Await<ScreenView>(EScreen.ShopScreen);
        var ui = GameEngine.Module<IUIModule>();
        Assert.Equal(1, LevelOf(card));
        // Going to the shop has to take down the prompt, the hero screen, the navigation bar and
        // the tabs listed in DeckTabs; the message names the one that stayed.
        Assert.All(
            [EScreen.DeckBuildingSpellDetailsPrompt, EScreen.DeckBuildingHeroScreen, EScreen.DeckBuildingNavigationAuxiliary, .. UIScreenHack.DeckTabs],
            screen => Assert.False(ui.IsViewLoaded(screen), $"{screen} is still loaded"));
    }

    [Fact]
    public void The_tutorial_reaches_the_spells_tab_a_deck_card_and_its_upgrade_by_their_anchors()
    {
        player.Tap("DeckTab");
        player.WaitForScreens();
        var bar = player.Await<ScreenView>(EScreen.DeckBuildingNavigationAuxiliary).Node.Require<TutorialUiAnchorsHolder>();
        // This anchor and the spell hider's below are only looked up and not tapped, so the test
        // shows that they exist, not what a tap on them does.
        Assert.NotNull(bar.GetAnchor(ETutorialUiAnchor.DeckBuildingPresetChoice));
        player.TapAnchor(EScreen.DeckBuildingNavigationAuxiliary, ETutorialUiAnchor.DeckBuildingSpellTab);
        var spells = player.Await<Duvo.Game.Deck.CardTabs.DeckBuildingSpellsScreenView>(EScreen.DeckBuildingSpellsScreen);
        Assert.NotNull(spells.Node.Require<TutorialUiAnchorsHolder>().GetAnchor(ETutorialUiAnchor.DeckBuildingSpellHider));

        // The card is taken before the tap, so that its level can be followed while the prompt
        // lies over the tab.
        var card = ((DeckBuildingCardButton)spells.GetSpellCardAnchor(0).Require<DeckBuildingSpellButton>()).Card!;
        player.Tap(spells.GetSpellCardAnchor(0));
        player.TapAnchor(EScreen.DeckBuildingSpellDetailsPrompt, ETutorialUiAnchor.DeckBuildingSpellUpgrade);
        player.Agree();
        player.WaitUntil(() => LevelOf(card) == 2);
        var view = GameEngine.Module<IUIModule>().GetView<DeckBuildingCardDetailsPromptView>(EScreen.DeckBuildingSpellDetailsPrompt)!;
        // The level rises before the show is over, so the end of the celebration is awaited
        // separately before the prompt's own close anchor is tapped.
        player.WaitUntil(() => !view.celebration.Node.ActiveSelf);
        player.TapAnchor(EScreen.DeckBuildingSpellDetailsPrompt, ETutorialUiAnchor.DeckBuildingSpellClose);
        player.WaitForScreens();
        Assert.False(GameEngine.Module<IUIModule>().IsViewLoaded(EScreen.DeckBuildingSpellDetailsPrompt));
    }

    /// <summary>Taps an equipped card, and listens as its opener does to what the prompt says of an upgrade.</summary>
    /// <summary>
    /// Every bar of an upgrade says with its fill what its count says in figures: the copies on the card before and after, and the
    /// player's experience with the gain that the upgrade would bring, which is named beside the count rather than counted in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_bars_of_an_upgrade_agree_with_the_numbers_beside_them(string kind)
    {
        var (card, _) = OpenSlot(kind, slot: 0);
        var view = GameEngine.Module<IUIModule>().GetView<DeckBuildingCardDetailsPromptView>(PromptOf(kind))!;
        var copies = view.card.upgradeBar;
        AssertAgrees(copies.blueProgressImage!, copies.progressTxt!.Text, "/");
        // Asks the inventory at each call, so the same check serves before the upgrade and after
        // it, when the count has changed.
        int Held() => GameEngine.Module<IInventoryModule>().GetCard(long.Parse($"{card.CardId}"))!.count;
        // The slash belongs to the prefix, so a count of 5 does not pass for "50/".
        Assert.StartsWith($"{Held()}/", copies.progressTxt.Text);

        var level = player.TopBar().levelProgressBar;
        var progression = GameEngine.Module<IProgressionModule>();
        // The experience held plus what is missing gives the size of the level: with 30 held and
        // 70 missing, the text has to read "30 / 100".
        var total = progression.CurrentXP + progression.XPBeforeNextLevel;
        AssertAgrees(level.levelProgressImage, level.levelProgressText.Text, " / ");
        Assert.Equal($"{progression.CurrentXP} / {total}", level.levelProgressText.Text);
        var gain = int.Parse(level.levelPreviewText!.Text.TrimStart('+'));
        Assert.True(level.levelPreviewText.Node.ActiveInHierarchy && gain > 0);
        // The preview's fill stands where the bar would be after the gain, to three decimals: 30
        // held of 100 and a gain of 10 make 0.4, while the text beside it still says 30.
        Assert.Equal((float)(progression.CurrentXP + gain) / total, level.levelPreviewImage.FillAmount, 3);

        player.Tap("upgradeButton");
        player.Agree();
        // Waits for the celebration and not for the level, because the bar checked next belongs to
        // the celebration's own card.
        player.WaitUntil(() => view.celebration.Node.ActiveSelf, seconds: 10);
        var after = view.celebration.card.upgradeBar;
        Assert.True(after.Node.ActiveInHierarchy);
        AssertAgrees(after.blueProgressImage!, after.progressTxt!.Text, "/");
        Assert.StartsWith($"{Held()}/", after.progressTxt.Text);
    }

    /// <summary>
    /// The prompt names a stat with what the next level would add ("60 +4"); once that level is bought, the show names the stat as it
    /// now stands with the gain in brackets ("64 (+4)"), and the prompt behind shows the same new value: the gain is never counted twice.
    /// </summary>
    [Fact]
    public void The_show_of_an_upgrade_names_each_stat_at_its_new_value_with_the_gain_it_took()
    {
        OpenSlot("Spells", slot: 0);
        var view = GameEngine.Module<IUIModule>().GetView<DeckBuildingSpellDetailsPromptView>(PromptOf("Spells"))!;
        // Reads the slots of the paired container anew at each call, once before the purchase and
        // once after it. Gain is empty where a slot shows no upgrade number.
        List<(string Name, int Value, string Gain)> Lines() =>
        [
            .. view.spellStatsGrid.statSlotsContainer.GetAllInChildren<SpellStatSlot>().Select(slot => (slot.nameTxt.Text,
                int.Parse(slot.numberTxt.Text, Numbers.Format), slot.upgradeNumberTxt!.Node.ActiveSelf ? slot.upgradeNumberTxt.Text : "")),
        ];
        var before = Lines().Where(line => line.Gain != "").ToList();
        // Stats that the next level leaves alone were filtered out; without a remaining line the
        // comparisons below would have nothing to check.
        Assert.NotEmpty(before);

        player.Tap("upgradeButton");
        player.Agree();
        player.WaitUntil(() => view.celebration.Node.ActiveSelf, seconds: 10);
        // The celebration holds its gains in one text, a line for each stat, so it is split after
        // the rich text marks are stripped.
        var shown = RichText.Strip(view.celebration.gainsTxt.Text).Split('\n');
        // int.Parse accepts the leading plus sign, so 60 and "+4" give 64, while the gain goes
        // into the sentence as the text "+4".
        var expected = before.Select(line =>
            Localization.Get("Screens/CardDetails/txtGain", ("stat", line.Name), ("value", line.Value + int.Parse(line.Gain)), ("gain", line.Gain)));
        Assert.Equal(expected.Select(RichText.Strip), shown);
        // Checks the form apart from the localised template: a name, two spaces, the value, two
        // spaces and the gain, as in "Name  64  (+4)". A template with a placeholder left unfilled
        // would look the same on both sides of the comparison above, but fails here.
        Assert.All(shown, text => Assert.Matches(@"^\S.*  \d+  \(\+\d+\)$", text));

        // ToDictionary throws if two slots bear one name, so each look-up below finds the one stat
        // that is meant.
        var after = Lines().ToDictionary(line => line.Name, line => line.Value);
        Assert.All(before, line => Assert.Equal(line.Value + int.Parse(line.Gain), after[line.Name]));
    }

    /// <summary>
    /// While an upgrade is shown off with the experience it brought, the top bar names no other gain; the next upgrade's comes back
    /// once the show is over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_top_bar_names_the_next_upgrades_gain_only_after_the_show_of_this_one(string kind)
    {
        // The larger stock is there so that another upgrade can follow this one; the last
        // assertion needs a next gain to show.
        player.Stocked(copies: 20, coins: 5000);
        OpenSlot(kind, slot: 0);
        var view = GameEngine.Module<IUIModule>().GetView<DeckBuildingCardDetailsPromptView>(PromptOf(kind))!;
        var preview = player.TopBar().levelProgressBar.levelPreviewText!;
        Assert.True(preview.Node.ActiveInHierarchy);

        player.Tap("upgradeButton");
        player.Agree();
        player.WaitUntil(() => view.celebration.Node.ActiveSelf, seconds: 10);
        // Checks up to 30 frames and stops early when the show ends, so the assertion runs only
        // while the celebration is on. Step in the loop's last clause moves the game on after each
        // check.
        for (var frame = 0; frame < 30 && view.celebration.Node.ActiveSelf; frame++, player.Step())
            Assert.False(preview.Node.ActiveInHierarchy, $"{preview.Text} beside {view.celebration.xpTxt.Text}");

        player.WaitUntil(() => !view.celebration.Node.ActiveSelf, seconds: 10);
        // One more step gives the top bar a frame to follow the end of the show.
        player.Step();
        Assert.True(preview.Node.ActiveInHierarchy);
    }

    /// <summary>A fill that reads "held/needed", full once the copies are enough.</summary>
    private static void AssertAgrees(Image fill, string count, string separator)
    {
        var figures = count.Split(separator).Select(int.Parse).ToArray();
        // "3/4" needs a fill of 0.75, to three decimals. Both sides are capped at 1, so "7/4"
        // agrees with a full bar, whether the fill itself stops at 1 or goes beyond it.
        Assert.Equal(Math.Min(1, (float)figures[0] / figures[1]), Math.Min(1, fill.FillAmount), 3);
    }

    /// <summary>
    /// Returns the slot's card and a list that fills as upgrade events arrive, so callers can wait
    /// on its count. The listener is added before the tap, and therefore before the prompt can
    /// announce anything. Each entry pairs the index that the controller reports with the level of
    /// the card handed over with it.
    /// </summary>
    private (CardDefinition Card, List<(int Index, int Level)> Heard) OpenSlot(string kind, int slot)
    {
        player.OpenDeckTab(kind);
        var button = player.Entries<DeckBuildingCardButton>(TabOf(kind))[slot];
        var heard = new List<(int, int)>();
        Action<int, CardDefinition> listen = (index, upgraded) => heard.Add((index, upgraded.SpellDefinition.Level));
        if (kind == "Spells") DeckBuildingSpellDetailsPromptController.cardUpdate += listen;
        else DeckBuildingHirelingDetailsPromptController.cardUpgrade += listen;
        player.Tap(button);
        player.WaitForScreens();
        return (button.Card!, heard);
    }
}
