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
        // The wait says what it is, on a plate of its own in the middle of the display, clear of what the screen shows.
        content.AddScreen<ProcessingModalController>(EScreen.ProcessingModal, Sheer<CoverView>(
            _ => Solid(Theme.Dimmer.WithAlpha(.55f)).Blocking()
                .With(Column(Spinner(160), Heading("Screens/Busy/txtMessage")).On(Surfaces.Panel).Gap(16).Pad(60, 40).Hug().At(Anchor.Center))
                .Faded(1).Animated(late), instant));

        content.AddScreen<TransitionPromptController>(EScreen.TransitionPrompt, Curtain(Spinner(280)));
        content.AddScreen<LoadingScreenController>(EScreen.LoadingScreen, Curtain(Spinner(280), Heading("Common/Loading")));
        content.AddScreen<SplashScreenController>(EScreen.SplashScreen, Curtain(Icon(LogoArt.Picture, 900)));
        content.AddScreen<NetworkIssueModalController>(EScreen.NetworkIssueModal, Prompt<CoverView>(
            _ => Panel(
                    Icon(Icons.Warning, 160).Pulsing(),
                    Heading("Screens/NetworkIssue/txtMessage"),
                    Paragraph("Screens/NetworkIssue/txtAdvice").Align(Anchor.Center))
                .Gap(20).Width(Theme.DialogWidth).At(Anchor.Center)));

        content.Texts("Screens/NetworkIssue/")
            .Add("txtMessage", "Poor connection", "Connexion instable", "Schlechte Verbindung", "Mala conexión")
            .Add("txtAdvice",
                "Move closer to your router or check your network. The game carries on as soon as the connection is back.",
                "Rapproche-toi de ta box ou vérifie ton réseau. Le jeu reprend dès que la connexion revient.",
                "Geh näher an deinen Router oder prüfe dein Netzwerk. Das Spiel geht weiter, sobald die Verbindung wieder steht.",
                "Acércate al router o revisa tu red. El juego sigue en cuanto vuelva la conexión.");
        content.Texts("Screens/Busy/")
            .Add("txtMessage", "One moment…", "Un instant…", "Einen Moment …", "Un momento…");
    }

    private static RectNode Curtain(params RectNode[] content) =>
        Sheer<CoverView>(_ => Art(Surfaces.Backdrop).Cropped().Blocking().With(Column(content)));
}
