using Duvo.Content.App;

namespace Duvo.Content.Menus;

/// <summary>The screens that cover the display while the game is busy.</summary>
public sealed class CoverScreens : IContentPack
{
    public void Build(ContentBuilder content)
    {
        // It blocks at once but shows late, so that a quick reply from the server causes no flash.
        var late = Machines.Playing(Clips.Once("Appear", .6f).Fade("", (0, 0), (.35f, 0), (.6f, 1)));
        var instant = Machines.View(Clips.Once("Intro", 0), Clips.Once("Outro", 0));
        content.AddScreen<ProcessingModalController>(EScreen.ProcessingModal, Sheer<CoverView>(
            _ => Solid(Theme.Dimmer.WithAlpha(.55f)).Blocking().With(Spinner()).Faded(1).Animated(late), instant));

        content.AddScreen<TransitionPromptController>(EScreen.TransitionPrompt, Curtain(Spinner(280)));
        content.AddScreen<LoadingScreenController>(EScreen.LoadingScreen, Curtain(Spinner(280), Heading("Common/Loading")));
        content.AddScreen<SplashScreenController>(EScreen.SplashScreen, Curtain(Icon(LogoArt.Picture, 900)));
        content.AddScreen<NetworkIssueModalController>(EScreen.NetworkIssueModal, Prompt<CoverView>(
            _ => Column(Icon(Icons.Warning, 200).Pulsing(), Heading("Screens/NetworkIssue/txtMessage"))));

        content.Texts("Screens/NetworkIssue/")
            .Add("txtMessage", "Poor connection", "Connexion instable", "Schlechte Verbindung", "Mala conexión");
    }

    private static RectNode Curtain(params RectNode[] content) =>
        Sheer<CoverView>(_ => Art(Surfaces.Backdrop).Cropped().Blocking().With(Column(content)));
}
