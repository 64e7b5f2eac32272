/*
 * Opens one system screen after another in a new player's world and takes a picture of each. Walk
 * lists the screens with the controller info that some of them take, and its local function Visit
 * shows, settles, pictures and closes one before the next begins. The busy state is pictured last,
 * through the processing module instead of Visit.
 */
namespace Duvo.Tools.Tour;

/// <summary>The navigation bar, the settings, and the prompts and covers that belong to no feature.</summary>
public sealed class SystemScreensTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var player = world.NewPlayer();
        var ui = GameEngine.Module<IUIModule>();

        Visit("navigation", EScreen.NavigationAuxiliary);
        Visit("settings", EScreen.SettingsPrompt);
        Visit("language", EScreen.SettingsLanguageSelectionPrompt);
        Visit("privacy", EScreen.SettingsPrivacyPolicyPrompt,
            new SettingsPrivacyPolicyPromptControllerInfo("General/PrivacyPolicy/titleGeneral", "General/PrivacyPolicy/txtGeneral"));
        Visit("legal", EScreen.LegalValidationPrompt);
        Visit("username", EScreen.UsernameSelectionPrompt);
        Visit("keyboard", EScreen.KeyboardInputPreviewPrompt, new KeyboardInputPreviewPromptControllerInfo { onMessageUpdate = _ => { } });
        Visit("account", EScreen.SelectAccountPrompt, new SelectAccountPromptControllerInfo
        {
            firstUserNameAccount = "Pipwick",
            secondUserNameAccount = "Zoë Marrowfen",
            firstAccountType = AccountType.GAME,
            secondAccountType = AccountType.GOOGLE,
            SelectAccount = _ => { },
        });
        // The words in braces are markers for IconizeAndColorize, so each translation has to keep
        // them unchanged.
        Visit("popup", EScreen.PopupPrompt, new DualButtonPopupPromptControllerInfo
        {
            title = TourText.Of("Epic cards", "Cartes épiques", "Epische Karten", "Cartas épicas"),
            message = GameEngine.Module<ITextIconModule>().IconizeAndColorize(TourText.Of(
                "Buy these {Night}epic{/Night} cards for 80 {HardCurrency}?",
                "Acheter ces cartes {Night}épiques{/Night} pour 80 {HardCurrency} ?",
                "Diese {Night}epischen{/Night} Karten für 80 {HardCurrency} kaufen?",
                "¿Comprar estas cartas {Night}épicas{/Night} por 80 {HardCurrency}?")),
            iconId = GameEngine.Module<IUILooks>().VisualConfig.GetRarityEntry(ERarity.Epic)!.cardStackTextureId,
        });
        Visit("loading", EScreen.LoadingScreen);
        Visit("transition", EScreen.TransitionPrompt);
        Visit("splash", EScreen.SplashScreen);
        Visit("network-issue", EScreen.NetworkIssueModal);

        // Processing is added here and not ended within the tour, so this comes after the last
        // Visit; a screen visited later would be pictured while the game is still busy.
        GameEngine.Module<IProcessingModule>().AddProcessing("tour");
        player.Run(1);
        studio.Shoot(player, "system-busy");

        void Visit(string name, EScreen screen, IScreenControllerInfo? info = null)
        {
            // A view that is already loaded gets no picture and stays open, since the CloseView
            // below would otherwise take away a view that Visit did not open.
            if (ui.IsViewLoaded(screen)) return;
            ui.ShowView(screen, EViewLayer.Prompt, info);
            player.WaitForScreens();
            player.Run(.3);
            studio.Shoot(player, $"system-{name}");
            ui.CloseView(screen);
            player.WaitForScreens();
        }
    }
}
