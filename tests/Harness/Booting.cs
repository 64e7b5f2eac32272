using Duvo.Game.App.Boot;

namespace Duvo.Harness;

/// <summary>Starts the real game on a world's players.</summary>
public static class Booting
{
    /// <summary>A new installation that has booted to its first screen.</summary>
    public static Player NewPlayer(this World world, Func<HostOptions, HostOptions>? configure = null) => world.AddPlayer(configure).Boot();

    /// <summary>Quits and boots again on the same data folder.</summary>
    public static Player Restart(this Player player)
    {
        player.ReplaceHost();
        return player.Boot();
    }

    /// <summary>Boots as a player who has accepted the legal prompt before.</summary>
    public static Player Boot(this Player player)
    {
        player.AcceptLegalTerms().AwaitBoot(player.Launch());
        return player;
    }

    /// <summary>Puts the player's account past the tutorial, as if they had played it, and boots again to the hub.</summary>
    public static Player PastTutorial(this Player player)
    {
        player.Focus();
        new ApiClient(player.World).As(GameEngine.Module<IAccountModule>())
            .Post<OnBoardingRewardDto>("/onboarding/update", new UpdateUserOnboardingRequest { onboardingStep = (int)ETutorialMainStep.TutorialCompleted });
        return player.Restart();
    }

    public static Player AcceptLegalTerms(this Player player)
    {
        player.Focus();
        Preferences.SetInt(GameStartUp.LegalValidationKey, 1);
        return player;
    }

    /// <summary>
    /// An account that starts past the tutorial is taken for one that played it on this installation, which has then shown its short
    /// tutorials as well: none of them comes up in a test about something else.
    /// </summary>
    private static void MarkShortTutorialsShown()
    {
        var folder = Path.Combine(Application.DataFolder, "Save", "global");
        var file = Path.Combine(folder, TutorialModule.TutorialSaveKey);
        if (File.Exists(file))
            return;

        Directory.CreateDirectory(folder);
        File.WriteAllText(file, $"{{ \"{nameof(TutorialSaveData.contextualDisplayed)}\": {(int)EContextualTutorial.AllDone} }}");
    }

    /// <summary>Shows the boot screen and returns before the first frame. The server decides where the content comes from.</summary>
    public static AppLauncher Launch(this Player player)
    {
        player.Focus();
        if (!player.World.StartsInTutorial)
            MarkShortTutorialsShown();

        return DuvoApp.Launch(player.Cable.Url, readContentInPlace: false);
    }

    /// <summary>Starts the game that a player downloads, on a computer where it never ran: its legal prompt is clicked like the rest.</summary>
    public static Player LaunchNewInstallation(this Player player)
    {
        var launcher = player.Launch();
        player.AwaitShown<LegalValidationPromptView>();
        player.Tap(nameof(LegalValidationPromptView.OnConfirmButtonClick));
        player.AwaitBoot(launcher);
        return player;
    }

    public static void AwaitBoot(this Player player, AppLauncher launcher) =>
        player.WaitUntil(() => launcher.IsDestroyed, seconds: 60, "the first screen");
}
