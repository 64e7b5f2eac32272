/*
 * Registers the screen for the sun, moon and eclipse chests, and its texts. Build sets two Side
 * plates next to each other, for day and night, and the eclipse plate below them. All three get
 * their chest from Display and their hint with its claim button from Foot; the eclipse plate has
 * no sockets, as it draws on both rows above. The view receives the gems and claim buttons while
 * the tree is being built.
 */
using static Duvo.Content.Loot.LootPieces;

namespace Duvo.Content.Loot;

/// <summary>The screen of the three chests that gems fill.</summary>
public sealed class GemChestScreen : IContentPack
{
    private const string Terms = "Screens/EclipseChest/";
    /// <summary>
    /// Borrowed from the texts of ChestPreview, so the label has to stay defined there.
    /// </summary>
    private const string Open = "Screens/ChestPreview/btnClaim";

    public void Build(ContentBuilder content)
    {
        content.AddScreen<EclipseChestPromptController>(EScreen.EclipseChestPrompt, FullScreen<EclipseChestPromptView>(view => Page(
            // The ribbon keeps one width, within which a long title shrinks, so that no language runs it under the close button.
            Area(Ribbon(Title(Terms + "txtTitle").FontSize(50)).Width(816).At(Anchor.Center), Buttons.Close(view.Back).At(Anchor.Right)).Height(120),
            Paragraph(Terms + "txtHow").Width(920),
            Row(
                Side(ChestSubtype.DARAZIZ, Swatch.Wood, Sockets(Icons.SunGem, 78, view.dayOrbs), view.OnDayChestInfoButtonClick,
                    "txtDay", Buttons.Green(Open, view.OnDayChestClaimButtonClick).As(out view.dayClaimButton)),
                Side(ChestSubtype.ROVADUVUR, Swatch.Slate, Sockets(Icons.MoonGem, 78, view.nightOrbs), view.OnNightChestInfoButtonClick,
                    "txtNight", Buttons.Green(Open, view.OnNightChestClaimButtonClick).As(out view.nightClaimButton))),
            Row(Icon(Icons.Sun, 96), Icon(Icons.Plus, 64), Icon(Icons.Moon, 96)),
            Plate(Swatch.Violet,
                Title($"General/Chests/{ChestSubtype.ECLIPSE}").Height(90),
                Display(ChestSubtype.ECLIPSE, 360, view.OnEclipseChestInfoButtonClick),
                Foot("txtBoth", Buttons.Gold(Open, view.OnEclipseChestClaimButtonClick).MinWidth(460).As(out view.eclipseClaimButton))))
            .Align(Anchor.Center).Gap(28)));

        // The number five is written out in these sentences, while the rows take their length from
        // GameLimits.Gems. A new limit means rewording txtHow and txtBoth in all four languages.
        content.Texts(Terms)
            .Add("txtTitle", "Sun and Moon Chests", "Coffres soleil et lune", "Sonnen- und Mondtruhen", "Cofres del sol y la luna")
            .Add("txtHow",
                "Pick up sun and moon gems in battle. Five of a kind open their chest.",
                "Ramasse des gemmes de soleil et de lune en combat. Cinq d’une sorte ouvrent leur coffre.",
                "Sammle Sonnen- und Mondjuwelen im Kampf. Fünf von einer Sorte öffnen ihre Truhe.",
                "Recoge gemas de sol y de luna en batalla. Cinco iguales abren su cofre.")
            .Add("txtDay", "Found by day", "Se trouvent le jour", "Am Tag zu finden", "Aparecen de día")
            .Add("txtNight", "Found at night", "Se trouvent la nuit", "Nachts zu finden", "Aparecen de noche")
            .Add("txtBoth",
                "Save up five of each for more than both together!",
                "Garde cinq de chaque pour gagner plus que les deux réunis !",
                "Spare fünf von jeder Sorte: Sie bringt mehr als beide zusammen!",
                "¡Guarda cinco de cada para ganar más que con los dos juntos!");
    }

    /// <summary>
    /// The sockets and the claim button arrive ready-made, because the caller has to tie them to
    /// the day or the night fields of the view. The heading's key is spelled from the enum name,
    /// and the hint is a bare key that Foot completes with Terms.
    /// </summary>
    private static RectNode Side(ChestSubtype kind, Swatch swatch, RectNode sockets, Action onInfo, string hint, RectNode claim) => Plate(swatch,
        Heading($"General/Chests/{kind}").Height(80),
        Display(kind, 290, onInfo),
        Row(sockets).On(Surfaces.Well).Height(104),
        Foot(hint, claim)).Wide();

    /// <summary>
    /// Sizes follow from the height: at 360 the chest is 405 wide and its glow 540. The 9 to 8
    /// shape is that of the chest on the hub's button, 162 by 144. The info button comes last, so
    /// that it lies over the chest.
    /// </summary>
    private static RectNode Display(ChestSubtype kind, float height, Action onInfo) => Area(
        Radiance(height * 1.5f, Color.Hex(ChestModels.Of(kind).Light)),
        Chest(kind).Size(height * 9 / 8, height),
        Buttons.Round(Icons.Info, onInfo).Size(84).At(Anchor.TopRight, -6)).Height(height);

    /// <summary>A hint, which the button covers once there is something to claim.</summary>
    private static RectNode Foot(string hint, RectNode claim)
    {
        // The text is placed before the button and so lies under it; swapping them would leave the
        // hint on top of the button. The 12 added to the height make up for the button's margin of
        // 6 above and below.
        var text = Text(Terms + hint).Wrapping().Fill(new(10, 0));
        return Area(text, claim.Width(-1).Fill(new(0, 6))).Height(Theme.ButtonHeight + 12);
    }
}
