/*
 * Shows the wait for an opponent and the moment one is found on a single page. Build sorts the
 * parts that change into two lists on the view, searchingObjects and foundObjects, laid over the
 * same space so that one set can replace the other without shifting the rest. Sweeping supplies
 * the path of the lens that belongs to the searching set.
 */
using Duvo.Content.App;
using Duvo.Game.Hud.Search;

namespace Duvo.Content.Hud;

/// <summary>The wait for an opponent: a lens that roves over the island, until swords cross above it.</summary>
public sealed class SearchScreen : IContentPack
{
    private const string Terms = "Screens/OpponentSearch/";

    public void Build(ContentBuilder content)
    {
        content.AddScreen<OpponentSearchScreenController>(EScreen.OpponentSearchScreen, FullScreen<OpponentSearchScreenView>(view => Page(
            Spacer(90),
            Overlay(
                Title().FontSize(72).Wrapping().As(out view.searchTxt).Into(view.searchingObjects),
                Title(Terms + "txtFound").FontSize(92).Tint(Theme.Highlight).Popping().Into(view.foundObjects)).Height(190),
            Pill(Icon(Icons.Hourglass, 52), Heading().Showing("00:00").Width(150).As(out view.progressionTxt)).Height(80),
            Area(
                Radiance(1500, Color.White.WithAlpha(.22f)).Pin(Anchor.Center),
                Icon(IslandArt.Picture, 900).Pin(Anchor.Center).Bobbing(),
                Area(Sweeping()).Into(view.searchingObjects),
                Area(Radiance(1100, Theme.Highlight).Pin(Anchor.Center, 0, 120),
                    Icon(Icons.Swords, 420).Pin(Anchor.Center, 0, 120).Popping())
                    .Into(view.foundObjects)).Grow(),
            Row(Icon(Icons.Scroll, 96), Paragraph().Wide().As(out view.tipTxt)).On(Surfaces.Panel).Pad(30, 20, 30, 30).Height(210),
            Area(Buttons.Red("Screens/PopupPrompt/btnCancel", view.OnCancelButtonClick).Size(400, Theme.ButtonHeight)
                .As(out view.cancelButton))
                .Height(190)), BootArt.Sky));

        content.Texts(Terms)
            .Add("txtSearching", "Looking for a battle...", "Recherche d’un combat...", "Suche einen Kampf...", "Buscando batalla...")
            .Add("txtWaitingForJoin", "Waiting for an opponent...", "En attente d’un adversaire...", "Warte auf einen Gegner...",
                "Esperando a un rival...")
            .Add("txtFound", "Opponent found!", "Adversaire trouvé !", "Gegner gefunden!", "¡Rival encontrado!");
    }

    private static RectNode Sweeping()
    {
        const int Steps = 24;
        const float Seconds = 4;
        // The lens swings once sideways while it swings twice up and down, which draws a lying
        // eight. Step 3, at .5 seconds, is at about (177, 90), and step 6, at 1 second, at (250,
        // 0). The extra key at step 24 lands back on the start, so the loop closes without a jump.
        var eight = Enumerable.Range(0, Steps + 1).Select(step => new Keyframe<Vector2>(
            step * Seconds / Steps, new(250 * float.SinPi(2f * step / Steps), 90 * float.SinPi(4f * step / Steps)), Ease.Linear));
        return Icon(Icons.Search, 280).Pin(Anchor.Center, 0, 90)
            .Animated(Machines.Playing(Clips.Loop("Sweep", Seconds).Slide("", [.. eight])));
    }
}
