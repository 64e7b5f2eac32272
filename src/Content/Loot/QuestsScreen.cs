/*
 * Lays out the daily quest screen and registers it, together with its texts, as a menu page. Build
 * supplies the function that makes the view: it prepares a slot template, then a page with a
 * scroll list. Slot, Reward and Objective build the smaller pieces. Each of them writes the nodes
 * it makes into fields of the view, slot or objective through out arguments, and those fields are
 * how the behaviours reach the nodes later.
 */
using static Duvo.Content.Loot.LootPieces;

namespace Duvo.Content.Loot;

/// <summary>The menu's tab of daily quests.</summary>
public sealed class QuestsScreen : IContentPack
{
    private const string Terms = "Screens/QuestsScreen/";
    private const float SlotHeight = 360;

    public void Build(ContentBuilder content)
    {
        content.AddScreen<QuestsScreenController>(EScreen.QuestsScreen, FullScreen<QuestsScreenView>(view =>
        {
            // Kept only in a field and not added to the page below, so the template takes no room
            // there.
            view.questSlotTemplate = Slot();
            return MenuPage(
                Area(Radiance(520, Theme.Highlight), Icon(Icons.Scroll, 190).Turned(8)).Height(200),
                Ribbon(Title(Terms + "txtTitle")),
                Paragraph(Terms + "txtEveryDay").Tint(Theme.Muted),
                ScrollList(Objective().As(out view.questObjective).Hidden()).ItemsAs(out view.questContainer)).Gap(10);
        }), ScreenRegistration.MenuBars);

        // Each entry gives a key, then English, French, German and Spanish in that order. Keys are
        // joined to Terms, so the strings used in Slot and Reward must match them exactly.
        content.Texts(Terms)
            .Add("txtTitle", "Daily quests", "Quêtes du jour", "Tägliche Quests", "Misiones diarias")
            // As short in every language as in English: the quests' bubble, when it comes up, covers this line whole.
            .Add("txtEveryDay",
                "A new quest arrives every day.", "Une quête de plus chaque jour.", "Jeden Tag eine neue Quest.", "Cada día, una misión nueva.")
            .Add("txtNext", "Next quest in", "Prochaine quête dans", "Nächste Quest in", "Próxima misión en")
            .Add("txtReward", "Reward", "Récompense", "Belohnung", "Recompensa")
            .Add("txtClaimed", "Claimed", "Reçue", "Abgeholt", "Reclamada")
            .Add("btnClaim", "Claim", "Recevoir", "Abholen", "Reclamar");
    }

    /// <summary>
    /// The running quest and the countdown both fill the same area, so they overlap if both are
    /// active. Neither is hidden here; the choice is left to whatever fills the slot.
    /// </summary>
    private static QuestsScreenQuestSlot Slot() => Template<QuestsScreenQuestSlot>(slot => Area(
        Row(
            Icon(Surfaces.Disc(Swatch.Deep), 180).With(LoadedArt().Fill(26).Cropped(40).As(out slot.questIcon)),
            Column(
                Heading().Tint(Theme.Highlight).Align(Anchor.Left).Wide().As(out slot.titleTxt),
                Paragraph().FontSize(36).Align(Anchor.TopLeft).Height(140).As(out slot.descriptionTxt),
                Bar(Swatch.Green, Text().Fill(2).As(out slot.progressTxt)).Height(58).As(out slot.progressFillImage)).Gap(10).Grow(),
            Reward(slot),
            Art(Surfaces.Selection).Tint(Theme.Highlight).Fill(new(-14, -14, -14, -8)).As(out slot.completeBarGlow))
            .On(Surfaces.Plate(Swatch.Slate)).Pad(26, 22, 26, 36).Gap(22).Fill().As(out slot.currentQuestObject),
        Row(
            Icon(Icons.Hourglass, 130),
            Column(Text(Terms + "txtNext").Tint(Theme.Muted), Title().As(out slot.timerTxt)).Gap(4).Hug())
            .On(Surfaces.Well).Gap(36).Fill().As(out slot.nextQuestObject)).Height(SlotHeight));

    /// <summary>
    /// The height is 360 - 58 = 302, where 58 is the padding of the row in Slot, 22 above and 36
    /// below; change them together. Label, claim button and claimed row are three states of one
    /// reward, and only the claimed row starts hidden.
    /// </summary>
    private static RectNode Reward(QuestsScreenQuestSlot slot) => Column(
        LoadedArt().Size(160, 130).As(out slot.rewardImage),
        Heading().Tint(Theme.Highlight).As(out slot.coinTextCount),
        Heading().Tint(Theme.Premium).As(out slot.vudizuraTextCount),
        Caption(Terms + "txtReward").Height(70).As(out slot.disabledStateObject),
        Buttons.Gold(Terms + "btnClaim", slot.OnButtonClick).FontSize(36).MinWidth(0).Size(226, 96).Pulsing().As(out slot.activeStateObject),
        Row(Icon(Icons.Check, 48), Caption(Terms + "txtClaimed").Tint(Theme.Good), Particles(2, Fx.Burst(FxArt.Sparkle, 0xFFE060, 20)))
            .Gap(6).Height(70).Popping().Sounding(Sfx.Coins).As(out slot.claimedStateObject).Hidden())
        .On(Surfaces.Well).Gap(0).Pad(10).Size(250, SlotHeight - 58);

    /// <summary>
    /// The check is a child of the chest picture, so it is drawn over the chest and moves with it.
    /// </summary>
    private static RectNode Objective() => Item<QuestsScreenQuestObjective>(objective => Strip(
        Column(
            Paragraph().As(out objective.descriptionTxt),
            Bar(Swatch.Gold, Text().Fill(2).As(out objective.progressTxt)).As(out objective.progressFillImage)).Grow(),
        LoadedArt().Size(150).As(out objective.chestImage).With(Icon(Icons.Check).As(out objective.claimChestObject))));
}
