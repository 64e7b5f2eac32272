/*
 * Registers the chest preview dialog and the words it uses. Build describes the dialog as one tree
 * of nodes: each As call hands a finished node to the view field that will drive it, and the
 * buttons call methods of the view. Tile and Stack make the six cells of the loot grid. The start,
 * unlock, claim and video buttons are all built into the same column, so choosing among them is
 * left to whoever holds the view.
 */
using static Duvo.Content.Loot.LootPieces;

namespace Duvo.Content.Loot;

/// <summary>The prompt that shows what a chest may hold.</summary>
public sealed class ChestPreview : IContentPack
{
    private const string Terms = "Screens/ChestPreview/";

    /// <summary>
    /// Start, unlock and claim share view.OnButtonClick, and both video buttons share
    /// view.UnlockNow. The handler is not told which button was pressed, so the view has to go by
    /// the state of the chest.
    /// </summary>
    public void Build(ContentBuilder content)
    {
        content.AddScreen<ChestPreviewPromptController>(EScreen.ChestPreviewPrompt, Prompt<ChestPreviewPromptView>(view => Dialog(
            Title().As(out view.rarityTxt),
            Buttons.Close(view.Back),
            Area(
                LoadedArt().Size(620).At(Anchor.Center, 0, 10).Spinning(24).As(out view.popupImage),
                LoadedArt().Size(520, 169).At(Anchor.Bottom).As(out view.popupAdditionalImage),
                LoadedArt().Size(414, 368).At(Anchor.Bottom, 0, 52).Sparkling(220).As(out view.chestImage)).Height(420),
            Text().Tint(Theme.Highlight).As(out view.tierTxt),
            Row(
                Pill(Sockets(Icons.SunGem, 68, view.dayOrbs)).Height(88).As(out view.dayOrbsObject),
                Pill(Sockets(Icons.MoonGem, 68, view.nightOrbs)).Height(88).As(out view.nightOrbsObject)),
            Well(
                Row(
                    Tile(Icon(Icons.Coin, 92), Text().As(out view.goldRangeTxt), "txtCoins"),
                    Tile(Icon(Icons.Vudizura, 92), Text().As(out view.shardsRangeTxt), "txtVudizura"),
                    Tile(Icon(Icons.Orb, 92), Text().As(out view.orbsRangeTxt), "txtOrbs")),
                Divider(),
                Row(
                    Tile(Stack(ERarity.Common), Text().As(out view.totalCardCountTxt), "txtCards"),
                    Tile(Stack(ERarity.Rare), Text().As(out view.rareCardCountTxt), "txtRare"),
                    Tile(Stack(ERarity.Epic), Text().As(out view.epicCardCountTxt), "txtEpic"))),
            Pill(Amount(Icons.Clock, Heading().As(out view.timerTxt))).Height(84).As(out view.timerObject),
            Buttons.Gold(Terms + "btnStart", view.OnButtonClick).MinWidth(520).As(out view.startUnlockButton)
                .Marks(view, ETutorialUiAnchor.Button_StartUnlockChest),
            Buttons.Of(Swatch.Green, view.OnButtonClick,
                    Text(Terms + "btnUnlock"), LoadedArt().Size(64).As(out view.currencyImage), Text().As(out view.costTxt))
                .MinWidth(520).As(out view.unlockButton).Marks(view, ETutorialUiAnchor.Button_OpenChest),
            Buttons.Gold(Terms + "btnClaim", view.OnButtonClick).MinWidth(520).As(out view.claimButton),
            Buttons.Blue(Terms + "btnVideoUnlock", view.UnlockNow).As(out view.btnUnlockNow),
            Buttons.Blue(Terms + "btnVideoHour", view.UnlockNow).As(out view.btnUnlockOneHour)).Gap(20)));

        // Each key is joined to Terms, and the translations follow in the order English, French,
        // German, Spanish. Other screens borrow from this table: ChestRewards titles its
        // currencies with txtCoins, txtVudizura and txtOrbs, and GemChestScreen labels its claim
        // buttons with btnClaim, so renaming a key here breaks them too.
        content.Texts(Terms)
            .Add("txtCoins", "Coins", "Pièces", "Münzen", "Monedas")
            .Add("txtVudizura", "Vudizura")
            .Add("txtOrbs", "Ability orbs", "Orbes de capacité", "Fähigkeitskugeln", "Orbes de habilidad")
            .Add("txtCards", "Cards", "Cartes", "Karten", "Cartas")
            .Add("txtRare", "Rare", "Rares", "Selten", "Raras")
            .Add("txtEpic", "Epic", "Épiques", "Episch", "Épicas")
            .Add("btnStart", "Start unlocking", "Déverrouiller", "Entriegeln", "Desbloquear")
            .Add("btnUnlock", "Open now", "Ouvrir", "Jetzt öffnen", "Abrir ya")
            .Add("btnClaim", "Open", "Ouvrir", "Öffnen", "Abrir")
            .Add("btnVideoUnlock", "Video: open now", "Vidéo : ouvrir", "Video: jetzt öffnen", "Vídeo: abrir ya")
            .Add("btnVideoHour", "Video: save an hour", "Vidéo : une heure en moins", "Video: eine Stunde sparen", "Vídeo: una hora menos");
    }

    /// <summary>
    /// Takes the bare key and adds Terms itself: "txtRare" becomes "Screens/ChestPreview/txtRare".
    /// The fixed width keeps the columns of the two rows in line, however long a caption or a
    /// number gets.
    /// </summary>
    private static RectNode Tile(RectNode icon, RectNode amount, string term) =>
        Column(icon, amount.FontSize(Theme.HeadingSize), Caption(Terms + term)).Gap(2).Width(256);

    /// <summary>
    /// The texture id is spelled from the enum name, so ERarity.Rare asks for "Rarity_Rare_Stack";
    /// renaming a rarity changes the id. The common stack stands over the total card count, not
    /// over a count of commons.
    /// </summary>
    private static RectNode Stack(ERarity rarity) =>
        LoadedArt().Size(92).Set<TextureItem>(item => item.textureId = new($"Rarity_{rarity}_Stack"));
}
