/*
 * Lays out the UI kit's widgets, icons and a dialog on three exhibits with made-up content and
 * pictures each. Walk runs them in a bare Sandbox, without a player or a battle: Controls, Emblems
 * and Questions each build a template, and Show instantiates it and lets its intro play before the
 * picture. The small helpers below supply the texts, cards and rows that the templates repeat.
 * Texts are chosen by language while a template is built, so the game's texts are loaded first.
 */
using Duvo.Game.Ui.Displays;
using Duvo.Content.Figures;
using Duvo.Content.Kits.Figures;
using Duvo.Content.Kits.Pictures;
using Duvo.Content.Kits.Ui;
using static Duvo.Content.Kits.Ui.Containers;
using static Duvo.Content.Kits.Ui.Views;
using static Duvo.Content.Kits.Ui.Widgets;

namespace Duvo.Tools.Tour;

/// <summary>Every widget and icon of the UI kit.</summary>
public sealed class UiKitTour : ITour
{
    /// <summary>
    /// One card for each rarity; the position in this list also gives the number on the card's mana
    /// emblem.
    /// </summary>
    private static readonly (Picture Icon, string Glow, ERarity Rarity)[] Cards =
        [(Icons.Sword, "leaf", ERarity.Common), (Icons.Moon, "ice", ERarity.Rare), (Icons.Bolt, "dusk", ERarity.Epic),
            (Icons.Sun, "fire", ERarity.Legendary)];

    /// <summary>
    /// Portraits that the rows of the list take in turn.
    /// </summary>
    private static readonly Picture[] Faces =
        [FigureRoster.Of("vozidudinight").Model.Portrait(), FigureRoster.Of("vudevoday").Model.Portrait()];

    public void Walk(Studio studio)
    {
        using var game = new Sandbox();
        game.LoadTexts();
        Show(game, FullScreen<Exhibit>(_ => Controls()));
        studio.Shoot(game, "kit-widgets");
        Show(game, FullScreen<Exhibit>(_ => Emblems()));
        studio.Shoot(game, "kit-icons");
        Show(game, Prompt<Exhibit>(_ => Questions()));
        // The name is 16 characters long, within the box's limit of 20, and holds an unclosed bold
        // tag, so the picture shows what the field makes of markup typed by a player.
        game.Type(game.Find("Input").Require<TextField>(), "Zoë <b>Marrowfen");
        // Each Shift and Left extends the selection by one character, so with the caret at the end
        // the last two letters, "en", are pictured as selected.
        game.Press(EKey.Left, shift: true);
        game.Press(EKey.Left, shift: true);
        studio.Shoot(game, "kit-prompt");
    }

    /// <summary>A screen with one of everything.</summary>
    public static RectNode Controls() => Page(
        Row(
            Bar(Swatch.Cyan, Say($"{Numbers.Whole(310)}/{Numbers.Whole(500)}").FontSize(30).Fill()).Set<Image>(level => level.FillAmount = .62f).Wide()
                .With(Emblem(Icons.Xp, Say("7")).Pin(Anchor.Left, 10)),
            Pill(Amount(Icons.Coin, Say(Numbers.Whole(12_480)).Tint(Theme.Highlight))),
            Pill(Amount(Icons.Vudizura, Say("265").Tint(Theme.Premium))),
            Buttons.Square(Icons.Mail).With(Badge(Say("2").FontSize(30)).Pin(Anchor.TopRight, -8, -8))),
        Row(
            Buttons.Of(Swatch.Blue, null, Column(Icon(Icons.Cards, 84), Say(In("Deck 1", "Deck 1", "Deck 1", "Mazo 1")).FontSize(34)).Gap(0))
                .Size(220, 170),
            Buttons.Of(Swatch.Gold, null, Icon(Icons.Swords, 120), Say(In("BATTLE", "COMBAT", "KAMPF", "BATALLA")).FontSize(78))
                .Height(190).Wide(),
            Buttons.Of(Swatch.Blue, null, Column(Icon(Icons.Trophy, 84), Say(In("Tier 4", "Rang 4", "Rang 4", "Rango 4")).FontSize(34)).Gap(0))
                .Size(220, 170)),
        Row(
            Buttons.Red(null).Showing(In("Leave", "Quitter", "Verlassen", "Salir")),
            Buttons.Violet(null).Showing(In("Upgrade", "Améliorer", "Verbessern", "Mejorar")),
            Buttons.Price(Icon(Icons.Coin), Say(Numbers.Whole(1_500)))),
        Row(
            Buttons.Green(null).Showing(In("Claim", "Récupérer", "Abholen", "Reclamar")).Set<UButton>(button => button.Interactable = false),
            Buttons.Back(), Buttons.Round(Icons.Info), Toggles.Switch().StartsOn(), Toggles.Switch(), Toggles.CheckBox().StartsOn()),
        Toggles.Tabs(
            Toggles.Tab(null, Icon(Icons.Helmet, 56), Say(In("Hero", "Héros", "Held", "Héroe"))),
            Toggles.Tab(null, Icon(Icons.Cards, 56), Say(In("Spells", "Sorts", "Zauber", "Hechizos"))).StartsOn(),
            Toggles.Tab(null, Icon(Icons.Paw, 56), Say(In("Hirelings", "Mercenaires", "Söldner", "Mercenarios")))),
        Ribbon(Heading().Showing(In("Daily Deals", "Offres du jour", "Tagesangebote", "Ofertas del día"))),
        Row(Cards.Select(Card)).Gap(14),
        Panel(ScrollList(Enumerable.Range(1, 12).Select(Entry)).Grow()).Pad(12, 8, 12, 18).Grow());

    /// <summary>
    /// Takes text that is ready to show, not a key to look up.
    /// </summary>
    private static RectNode Say(string text) => Text().Showing(text);

    /// <summary>
    /// A short name for TourText.Of; the order of the languages is fixed, and a language other than
    /// French, German or Spanish gets the English text.
    /// </summary>
    private static string In(string english, string french, string german, string spanish) => TourText.Of(english, french, german, spanish);

    /// <summary>
    /// Legendary is the default case, so a rarity added to the enum would be shown under that name
    /// until it gets its own line.
    /// </summary>
    private static string RarityName(ERarity rarity) => rarity switch
    {
        ERarity.Common => In("Common", "Commune", "Gewöhnlich", "Común"),
        ERarity.Rare => In("Rare", "Rare", "Selten", "Rara"),
        ERarity.Epic => In("Epic", "Épique", "Episch", "Épica"),
        _ => In("Legendary", "Légendaire", "Legendär", "Legendaria"),
    };

    /// <summary>
    /// Builds a card from its background art, a frame in the rarity's colour and the rarity's name,
    /// then adds the icon and the mana emblem over it. Select passes the index from 0, so the first
    /// card costs 1 and the last costs 4.
    /// </summary>
    private static RectNode Card((Picture Icon, string Glow, ERarity Rarity) card, int index) => CardFace(
            Art(SvgKit.Svg("Art", 100, 120, SvgKit.Box(0, 0, 100, 120, 0, card.Glow) + SvgKit.Rays(50, 55, 110))),
            Art(Surfaces.CardFrame(Theme.SwatchOf(card.Rarity))),
            Say(RarityName(card.Rarity)).FontSize(32))
        .With(Icon(card.Icon, 150).At(Anchor.Center, 0, 26), Emblem(Icons.Mana, Say($"{index + 1}"), 76).Pin(Anchor.TopLeft, 24, -22));

    /// <summary>
    /// One row of a ranking, with rank counted from 1. The score falls by 37 a rank, from 1363 at
    /// rank 1 to 956 at rank 12. The remainder alternates the two faces, so rank 1 shows the second
    /// and rank 2 the first, and only rank 1 has a gold frame.
    /// </summary>
    private static RectNode Entry(int rank) => Strip(
        Say($"{rank}").Width(50),
        Portrait(Art(Faces[rank % Faces.Length]), 92, rank == 1 ? Swatch.Gold : Swatch.Steel),
        Column(Say("Pipwick").Align(Anchor.Left).Wide(), Caption().Showing("Lantern Guard").Align(Anchor.Left).Wide()).Gap(0).Grow(),
        Pill(Amount(Icons.Trophy, Say(Numbers.Whole(1400 - rank * 37)).Tint(Theme.Highlight))));

    /// <summary>
    /// Fills the first panel from Icons.All, eight to a row, so an icon added to that list appears
    /// here by itself. Below it come the plates of a chest slot when ready, counting down and
    /// empty, then the spinner, a crown with its hue shifted, a dial filled to .7 clockwise, and a
    /// text bubble with the selection frame laid over it.
    /// </summary>
    private static RectNode Emblems() => Page(
        Panel(Cells(8, new(104), Icons.All.Select(icon => Art(icon))).Gap(16)),
        Row(
            Plate(Swatch.Gold, Say(In("Ready", "Prêt", "Bereit", "Listo")), Icon(Icons.Chest, 150),
                Heading().Showing(In("OPEN!", "OUVRIR !", "ÖFFNEN!", "¡ABRIR!"))).Wide(),
            Plate(Swatch.Green, Pill(Amount(Icons.Clock, Say(UITimerUtil.GetTimerString(84 * 60)).FontSize(30))), Icon(Icons.Chest, 140),
                Amount(Icons.Vudizura, Say("9"))).Wide(),
            Art(Surfaces.EmptySlot).Size(240, 280).With(Caption().Showing(In("Chest slot", "Emplacement", "Truhenplatz", "Hueco")).Pin(Anchor.Center))),
        Row(
            Spinner(),
            Area(Radiance(340, Theme.Highlight), Icon(Icons.Crown, 140).Set<Image>(crown => crown.Hue = 200)).Size(300).Sparkling(130),
            Icon(Surfaces.Disc(Swatch.Green), 150).Set<Image>(dial => (dial.fill, dial.FillAmount) = (EFill.Clockwise, .7f)),
            Column(Paragraph().Showing(In("A tooltip, in ink.", "Une bulle d’aide, à l’encre.", "Ein Hinweis, in Tinte.", "Una ayuda, en tinta.")).Dark())
                .On(Surfaces.Bubble).Pad(30).Width(280)
                .With(Art(Surfaces.Selection).Fill())));

    /// <summary>
    /// A dialog whose paragraph mixes bold, colour, size and sprites named or numbered inside the
    /// text. The tags are repeated in each translation and have to stay alike, or the picture would
    /// test less in one language than in another. Walk finds the box made by InputBox under the
    /// name "Input" and types into it.
    /// </summary>
    private static RectNode Questions() => Dialog(
        Title().Showing(In("Choose a name", "Choisis un nom", "Wähle einen Namen", "Elige un nombre")),
        Buttons.Close(),
        Paragraph().Showing(In(
            "Win <b>3</b> <sprite name=\"Moon\"><color=#D8B8FF>night</color> battles to earn 200<size=120%><sprite=42></size>. "
            + "Other players will see your name in every battle.",
            "Gagne <b>3</b> combats de <sprite name=\"Moon\"><color=#D8B8FF>nuit</color> pour 200<size=120%><sprite=42></size>. "
            + "Les autres joueurs verront ton nom à chaque combat.",
            "Gewinne <b>3</b> <sprite name=\"Moon\"><color=#D8B8FF>Nacht</color>kämpfe für 200<size=120%><sprite=42></size>. "
            + "Andere Spieler sehen deinen Namen in jedem Kampf.",
            "Gana <b>3</b> combates de <sprite name=\"Moon\"><color=#D8B8FF>noche</color> para obtener 200<size=120%><sprite=42></size>. "
            + "Los demás jugadores verán tu nombre en cada combate.")),
        InputBox(limit: 20),
        Well(Row(Say(In("Music", "Musique", "Musik", "Música")), Spacer(), Toggles.Switch().StartsOn()), Divider(),
            Bar(Swatch.Gold).Set<Image>(level => level.FillAmount = .3f)),
        Row(
            Buttons.Blue(null).Showing(In("Cancel", "Annuler", "Abbrechen", "Cancelar")).Wide(),
            Buttons.Gold(null).Showing(In("Confirm", "Confirmer", "Bestätigen", "Confirmar")).Wide()));

    /// <summary>
    /// The template's root must carry an Animator, since Require asks for one. Its Intro trigger is
    /// set by hand because the node is instantiated directly and not shown through the UI module;
    /// half a second then lets the intro play before the picture.
    /// </summary>
    private static void Show(Sandbox game, RectNode template)
    {
        Node.Instantiate(template).Require<Animator>().SetTrigger("Intro");
        game.Run(.5);
    }

    /// <summary>
    /// Has no behaviour: it only fills the type argument that FullScreen and Prompt ask for.
    /// </summary>
    private sealed class Exhibit : Component;
}
