using Duvo.Game.Hub.Home;
using Duvo.Game.Ui.Settings;

namespace Duvo.Tests;

/// <summary>The settings call the player as the hub does, before they have named themselves and after.</summary>
public sealed class SettingsNameTests : IDisposable
{
    private readonly World world = new(World.Newcomers);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Before_the_player_has_chosen_a_name_the_settings_show_the_name_that_the_hub_shows_and_after_it_the_chosen_one()
    {
        var guide = new Tutoring(world.AddPlayer().LaunchNewInstallation()) { Skips = true };
        guide.PlayTo(ETutorialMainStep.Training_Battle_1);
        var hub = guide.Player.AwaitShown<MainHubScreenView>();
        guide.Player.WaitUntil(() => hub.deck.playerNameTxt.Text != "");
        var hubName = hub.deck.playerNameTxt.Text;
        Assert.Equal(GameEngine.Module<ITutorialModule>().PlayerTrainingUsername, hubName);
        Assert.Equal(hubName, SettingsName());

        guide.PlayTo(ETutorialMainStep.TutorialCompleted);
        Assert.Equal(GameEngine.Module<IAccountModule>().UserName, SettingsName());
        Assert.NotEqual(hubName, SettingsName());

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
