/*
 * Follows a generated name from the making of the account to the labels that display it. Two tests
 * check its form, a word in the player's language and six digits, once through a launched game and
 * once through a direct request to the server. The last plays the tutorial and compares the
 * account module, the hub and the settings before and after a name is chosen.
 */
using Duvo.Game.Hub.Home;
using Duvo.Game.Ui.Settings;

namespace Duvo.Tests;

/// <summary>What a new player is called before they choose a name, and how the settings show it.</summary>
public sealed class SettingsNameTests : IDisposable
{
    private const string TrainingName = "General/Training/playerName";

    private readonly World world = new(World.Newcomers);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("de", "Spieler")]
    [InlineData("es", "Jugador")]
    [InlineData("fr", "Joueur")]
    [InlineData("en", "Player")]
    public void A_new_account_is_first_named_in_the_language_of_the_game_that_made_it(string language, string word)
    {
        // The language is set before the first launch, since the account is named when it is made.
        // In German, "Spieler042137" would pass and "Player042137" would not.
        var player = world.AddPlayer(options => options with { Language = language }).LaunchNewInstallation();
        player.Focus();
        Assert.Matches($"^{word}[0-9]{{6}}$", GameEngine.Module<IAccountModule>().UserName);
    }

    [Theory]
    [InlineData("xx")]
    [InlineData(null)]
    public void A_game_that_sends_no_known_language_gets_the_english_word(string? language)
    {
        // The request lists no accounts, and the reply still holds one under GAME, whose generated
        // name is checked.
        var reply = new ApiClient(world).Post<GetAccountsResponse>("/account/all", new GetAccountRequest { accounts = [], language = language });
        Assert.Matches("^Player[0-9]{6}$", reply.accounts[nameof(AccountType.GAME)].user!.name);
    }

    [Fact]
    public void Before_the_player_has_chosen_a_name_the_hub_and_the_settings_show_the_one_a_friend_can_find_and_after_it_the_chosen_one()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation()) { Skips = true };
        // The hub's last lesson, whose click on TRAINING leads straight into the first training battle.
        guide.PlayTo(ETutorialMainStep.Conclusion_ScriptedTutorial);
        var hub = guide.Player.AwaitShown<MainHubScreenView>();
        // The label may still be empty when the hub is shown, so its text is awaited before it is
        // read.
        guide.Player.WaitUntil(() => hub.deck.playerNameTxt.Text != "");
        var hubName = hub.deck.playerNameTxt.Text;
        Assert.Matches("^Player[0-9]{6}$", hubName);
        Assert.Equal(GameEngine.Module<IAccountModule>().UserName, hubName);
        Assert.Equal(hubName, SettingsName());

        // A name is no word of the game's: another language, in which the training name reads otherwise, leaves it as it is.
        Localization.Add(new TextTable { Terms = { [TrainingName] = ["Vozidudi", "Vozidudi", "Vozidudine", "Vozidudi"] } });
        guide.Player.Step();
        // The language changes without a restart, so the open hub has to keep the name through its
        // own refresh, while SettingsName opens the settings anew.
        GameEngine.Module<ISettingModule>().Language = "de";
        guide.Player.Step();
        Assert.Equal((hubName, hubName), (hub.deck.playerNameTxt.Text, SettingsName()));

        // Playing on to the end takes the player past the choice of a name, so the generated one
        // must be gone.
        guide.PlayTo(ETutorialMainStep.TutorialCompleted);
        Assert.Equal(GameEngine.Module<IAccountModule>().UserName, SettingsName());
        Assert.NotEqual(hubName, SettingsName());

        // Opens the settings for each reading and returns only once they are unloaded, so that the
        // next call cannot read a label left from the last. The text is copied before the prompt
        // closes.
        string SettingsName()
        {
            var ui = GameEngine.Module<IUIModule>();
            ui.ShowView(EScreen.SettingsPrompt, EViewLayer.Prompt);
            var label = guide.Player.AwaitShown<SettingsPromptView>().usernameButtonTxt;
            guide.Player.WaitUntil(() => label.Text != "");
            var name = label.Text;
            guide.Player.WaitForScreens();
            ui.CloseView(EScreen.SettingsPrompt);
            guide.Player.WaitUntil(() => !ui.IsViewLoaded(EScreen.SettingsPrompt));
            return name;
        }
    }
}
