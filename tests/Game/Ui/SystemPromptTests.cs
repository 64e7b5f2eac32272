/*
 * Covers the prompts and services that any part of the menu may call on: settings, language,
 * terms, popups, the choice of a name, the busy overlay, the top bar's locks, loading tips and
 * text icons. Most tests show a prompt through Show, which waits for the screens to settle, then
 * tap as a player would and read the result from the modules. Restarting the player is how a test
 * tells what was saved from what was only held in memory.
 */
namespace Duvo.Tests;

public sealed class SystemPromptTests : IDisposable
{
    private readonly World world = new();
    private readonly Player player;

    public SystemPromptTests() => player = world.NewPlayer();

    private static IUIModule Ui => GameEngine.Module<IUIModule>();

    private static IPlayerInfoDisplayModule TopBar => GameEngine.Module<IPlayerInfoDisplayModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Settings_apply_at_once_and_survive_a_restart_but_a_damaged_file_does_not_stop_the_game()
    {
        Show(EScreen.SettingsPrompt);
        Assert.False(player.Shows("Facebook") || player.Shows("Help"));
        player.Tap("OnLanguageButtonClick");
        player.Tap("Français");
        player.Tap("musicToggleButton");
        // The texts must already be French with the prompt still open, before any restart.
        Assert.True(player.Shows("Réglages") && player.Shows("Joueur n°"));
        Assert.Equal(0, GameEngine.Module<ISoundModule>().GetVolumeModifier(ESoundType.Music));
        player.Back();

        player.Restart();
        // After the restart these values can only come from what was saved.
        Assert.Equal(("fr", 0), (Localization.LanguageCode, GameEngine.Module<ISoundModule>().GetVolumeModifier(ESoundType.Music)));

        player.AllowError(SettingModule.SettingSaveKey);
        // Single insists on exactly one settings file under the data folder, so the test cannot
        // damage the wrong one. The text written is not valid JSON.
        File.WriteAllText(Directory.GetFiles(Application.DataFolder, SettingModule.SettingSaveKey, SearchOption.AllDirectories).Single(),
            "{ oops");
        player.Restart();
        // The music was muted before, so a volume of 1 shows that the game started with defaults
        // instead of the damaged settings.
        Assert.Equal(1, GameEngine.Module<ISettingModule>().MusicVolume);
    }

    [Fact]
    public void The_language_prompt_shows_its_own_names_of_the_languages_and_picks_the_one_at_the_tapped_place()
    {
        Show(EScreen.SettingsPrompt);
        player.Tap("OnLanguageButtonClick");
        player.WaitUntil(() => player.Shows("Deutsch"));
        Assert.True(player.Shows("English") && player.Shows("Français") && player.Shows("Español"));

        player.Tap("Deutsch");

        Assert.Equal("de", Localization.LanguageCode);
        Assert.True(player.HasLogged("ScreenOnLanguageSelectionButtonClicked") && player.HasLogged("On Language clicked : Deutsch"));
    }

    [Fact]
    public void A_new_player_can_read_the_terms_but_gets_in_only_by_accepting_them()
    {
        var newcomer = world.AddPlayer();
        var launcher = newcomer.Launch();
        newcomer.WaitUntil(() => newcomer.Shows("Accept and play"), seconds: 60);

        newcomer.Tap("Privacy");
        newcomer.WaitUntil(() => newcomer.Shows("no password"));
        // The first press leaves the privacy text and the second is made on the terms themselves,
        // where it must not let the player in or take away the accept button.
        newcomer.Back();
        newcomer.Back();
        newcomer.Tap("Accept and play");

        newcomer.AwaitBoot(launcher);
    }

    /// <summary>
    /// Texts and the blocks expected of them. Blocks break only between paragraphs, so 12,000
    /// characters without a line break stay whole, and the limit is no hard cap: 4,999 letters, the
    /// separator and "b" make one block of 5,002. Empty paragraphs are dropped, but one holding a
    /// single space is kept, and so is a carriage return, since only the line feed divides.
    /// </summary>
    public static TheoryData<string, string[]> Splices => new()
    {
        { new string('a', 12_000), [new string('a', 12_000)] },
        { "", [] },
        { new string('a', 4_999) + "\nb", [new string('a', 4_999) + "\n\nb"] },
        { "a\n\n\nb", ["a\n\nb"] },
        { " \nb", [" \n\nb"] },
        { "a\r\nb\n", ["a\r\n\nb"] },
    };

    [Theory]
    [MemberData(nameof(Splices))]
    public void A_long_text_is_split_at_paragraphs_into_blocks_of_five_thousand_characters(string text, string[] blocks)
    {
        Assert.Equal(blocks, SettingsPrivacyPolicyPromptView.SpliceText(text, SettingsPrivacyPolicyPromptView.MAX_CHARACTERS));

        // A running count of 101 for each paragraph passes 5,000 at the 50th and 10,000 at the 100th.
        var paragraphs = string.Join('\n', Enumerable.Repeat(new string('p', 100), 120));
        // The paragraph that passes a limit opens the next block, which leaves 49 in the first.
        // The count is not restarted there: the second block runs from the 50th to the 99th and
        // the last holds the 21 from the 100th to the 120th.
        Assert.Equal([49, 50, 21], SettingsPrivacyPolicyPromptView.SpliceText(paragraphs, 5_000).Select(block => block.Split("\n\n").Length));
    }

    [Fact]
    public void A_page_shows_its_text_in_blocks_and_a_second_text_replaces_the_first()
    {
        Show(EScreen.SettingsPrivacyPolicyPrompt, new SettingsPrivacyPolicyPromptControllerInfo(
            "General/PrivacyPolicy/titleGeneral", "General/PrivacyPolicy/txtGeneral"));
        var view = Scenes.Find<SettingsPrivacyPolicyPromptView>()!;
        // Reads the container afresh at each call and passes over inactive children, so it gives
        // the blocks the page shows at that moment.
        Label[] Blocks() => [.. view.contentContainer.Children.Where(child => child.ActiveSelf).Select(child => child.Get<Label>()!)];
        Assert.Contains("no password", Assert.Single(Blocks()).Text);

        view.SetTexts("Title", string.Join('\n', Enumerable.Repeat(new string('p', 3_000), 4)));
        // Each paragraph counts 3,001: the second brings the count to 6,002 and opens a block, the
        // third to 9,003 and stays in it, and the fourth to 12,004 and opens the last.
        Assert.Equal([1, 2, 1], Blocks().Select(block => block.Text.Split("\n\n").Length));
        view.SetTexts("Title", "short");
        Assert.Equal("short", Assert.Single(Blocks()).Text);
        view.SetTexts("Title", "");
        Assert.Empty(Blocks());
        Assert.False(view.contentTxtTemplate.Node.ActiveSelf);
    }

    /// <summary>
    /// The close button gives the same answer as Cancel. The callbacks append to the string, so a
    /// second answer would show as "yesyes" or "nono".
    /// </summary>
    [Theory]
    [InlineData("Confirm", "yes")]
    [InlineData("Cancel", "no")]
    [InlineData("closeButton", "no")]
    public void A_popup_answers_once_and_holds_one_lock_on_the_top_bar(string button, string expected)
    {
        var answer = "";
        Show(EScreen.PopupPrompt, new DualButtonPopupPromptControllerInfo
        {
            confirmClickCallback = () => answer += "yes",
            cancelClickCallback = () => answer += "no",
        });
        // Hiding and revealing the popup again must not add a second lock on the top bar, because
        // the single close below would then leave the bar greyed out.
        Ui.HideView(EScreen.PopupPrompt, new() { skipOutro = true });
        Ui.RevealView(EScreen.PopupPrompt);
        // The back key has to leave this popup up and unanswered, or the button tapped next would
        // be gone.
        player.Back();
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, TopBar.GetDisplayState(EPlayerInfoDisplay.GoldBar));

        player.Tap(button);
        // A second tap at the same place, while the popup is closing, must not answer again.
        player.TapAt(Input.PointerPosition);
        player.Run(1);

        Assert.Equal(expected, answer);
        Assert.Equal(EPlayerInfoDisplayState.Revealed, TopBar.GetDisplayState(EPlayerInfoDisplay.GoldBar));
    }

    [Fact]
    public void The_close_button_shows_whenever_closing_is_allowed_and_a_prompt_without_buttons_is_closed_only_by_its_caller()
    {
        Show(EScreen.PopupPrompt, new NoButtonPopupPromptControllerInfo { title = "Wait" });
        // The button is there to be tapped, yet the popup must stay, as it offers no answer to
        // give.
        player.Tap("closeButton");
        player.Run(1);
        Assert.True(Ui.IsViewRevealed(EScreen.PopupPrompt));
        Ui.CloseView(EScreen.PopupPrompt, new CloseViewParameters { skipOutro = true });
        player.WaitForScreens();

        var cancelled = 0;
        Show(EScreen.PopupPrompt, new DualButtonPopupPromptControllerInfo { allowClose = false, cancelClickCallback = () => cancelled++ });
        Assert.Null(player.TryFind("closeButton"));
        // With the button absent, its handler is called directly to show that it too respects
        // allowClose and does not run the cancel callback.
        Scenes.Find<PopupPromptView>()!.OnCloseButtonClick();
        player.Run(1);
        Assert.Equal((0, true), (cancelled, Ui.IsViewRevealed(EScreen.PopupPrompt)));
    }

    [Fact]
    public void Locks_are_counted_and_hiding_wins()
    {
        List<EPlayerInfoDisplayState> states = [];
        TopBar.OnDisplayStateChangedEvent(EPlayerInfoDisplay.GoldBar).AddListener(states.Add);

        // Key "a" greys the bar and the first hide by "b" outranks it, which makes two events. The
        // second hide only raises the count for "b", so the first reveal changes nothing; the
        // second frees "b" and the bar falls back to the grey that "a" still holds.
        TopBar.GreyOut(EPlayerInfoDisplay.All, "a");
        TopBar.Hide(EPlayerInfoDisplay.AllGold, "b");
        TopBar.Hide(EPlayerInfoDisplay.AllGold, "b");
        TopBar.Reveal(EPlayerInfoDisplay.All, "b");
        Assert.Equal([EPlayerInfoDisplayState.GreyedOut, EPlayerInfoDisplayState.Hidden], states);
        TopBar.Reveal(EPlayerInfoDisplay.All, "b");
        Assert.Equal(EPlayerInfoDisplayState.GreyedOut, states[^1]);
    }

    [Fact]
    public void The_busy_overlay_comes_back_for_a_key_added_while_it_closes()
    {
        var processing = GameEngine.Module<IProcessingModule>();
        // The listener fires once, as the overlay starts to hide, and so adds the second key in
        // the middle of the closing.
        Ui.OnViewOfTypeHide(EScreen.ProcessingModal).AddConsumableListener(() => processing.AddProcessing("second"));
        processing.AddProcessing("first");
        player.WaitForScreens();

        processing.RemoveProcessing("first");
        player.Run(1);
        Assert.True(Ui.IsViewRevealed(EScreen.ProcessingModal));

        processing.RemoveProcessing("second");
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.ProcessingModal), seconds: 1);
    }

    [Fact]
    public void A_name_is_asked_for_until_one_is_accepted()
    {
        List<string> accepted = [];
        Show(EScreen.UsernameSelectionPrompt, new UsernameSelectionPromptControllerInfo { confirmClickCallback = accepted.Add });
        var field = Ui.GetView<UsernameSelectionPromptView>(EScreen.UsernameSelectionPrompt)!.inputField;
        // The backend's refusal of a name is logged as an error with this status, which the test
        // has to expect.
        player.AllowError("Status: 400");

        // One name is too short, one belongs to a computer player, and one holds a no-break space,
        // which a reader cannot tell from an ordinary one. Each refusal is dismissed before the
        // next name is typed.
        foreach (var (name, refusal) in new[] { ("ab", "three characters"), (AiNames.All.First(), "is taken"), ("Pip\u00A0wick", "everyone can see") })
        {
            player.Type(field, name);
            player.Tap("confirmButton");
            player.WaitUntil(() => player.Shows(refusal));
            Assert.True(player.Shows("OK"), "The refusal's one button says the player has read it");
            player.Tap("singleConfirmButton");
        }

        // What is typed and submitted while the name is on its way must not reach the backend. The chat's filter is busy with
        // another text, which must not leave the name without an answer.
        player.Type(field, "Pipwick");
        GameEngine.Module<IChatModule>().ValidateText("a line of the clan chat");
        Input.Queue(InputEvent.KeyDown(EKey.Enter));
        // A single step takes in the Enter key, so "Pipwick" is submitted but not yet answered
        // when the second name is forced in below.
        player.Step();
        field.Text = "Quillon";
        field.onSubmit.Invoke("Quillon");
        player.WaitUntil(() => !Ui.IsViewLoaded(EScreen.UsernameSelectionPrompt));
        // Runs on after the prompt has closed, so that a late answer to "Quillon" would still
        // reach the accepted list.
        player.Run(3);

        Assert.Equal(["Pipwick"], accepted);
        player.Restart();
        Assert.Equal("Pipwick", GameEngine.Module<IAccountModule>().UserName);
    }

    [Fact]
    public void Tips_do_not_repeat_within_a_cycle_and_tags_become_markup()
    {
        // Ten draws must all differ, which needs at least ten tips in a cycle.
        var tips = Enumerable.Range(0, 10).Select(_ => GameEngine.Module<ILoadingTipsModule>().GetNextRandomTip()).ToList();
        Assert.Distinct(tips);

        var text = GameEngine.Module<ITextIconModule>().IconizeAndColorize("{Ally}5{/Ally}{SoftCurrency}{/Foe}", boldColorizeText: true);
        // The matched pair becomes bold, coloured text and the currency tag a sprite, while the
        // closing tag without an opening one stays as written.
        Assert.Equal("<b><color=#5CC8FF>5</color></b><sprite name=\"Coin\">{/Foe}", text);
    }

    [Fact]
    public void The_system_prompts_fit_in_every_language()
    {
        // The screens are shown once and stay open while the language changes beneath them, so the
        // check also depends on their texts being refreshed in place.
        foreach (var screen in new[] { EScreen.NavigationAuxiliary, EScreen.SettingsPrompt, EScreen.LegalValidationPrompt }) Show(screen);
        foreach (var language in Localization.Languages)
        {
            Localization.LanguageCode = language.Code;
            Assert.Empty(player.TextProblems());
        }
    }

    private void Show(EScreen screen, IScreenControllerInfo? info = null)
    {
        Ui.ShowView(screen, EViewLayer.Prompt, info);
        player.WaitForScreens();
    }
}
