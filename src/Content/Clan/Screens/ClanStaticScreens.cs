/*
 * Registers four screens whose trees are fixed when they are built. Two are full pages laid out by
 * ClanPieces.AreaPage and shown with the clan area's bars; the other two are prompts that hold a
 * dialog and no bars. The pages ignore their view, and the prompts use it only for the close
 * button's way back. The texts follow the screens, under one prefix for the locked page and one
 * for both prompts.
 */
using Duvo.Game.Clan.Area;

namespace Duvo.Content.Clan.Screens;

/// <summary>The clan screens that show nothing that changes: the locked clan tab, the area's background, the friendly-battle prompts.</summary>
public sealed class ClanStaticScreens : IContentPack
{
    private const string Terms = "Screens/ClanLockedScreen/";
    /// <summary>
    /// Both battle prompts read from this prefix and share its txtTitle, so a change to that title
    /// shows in both.
    /// </summary>
    private const string Battle = "Screens/ClanBattleRequestPrompt/";

    public void Build(ContentBuilder content)
    {
        // The page has no content of its own, only the room between the bars.
        content.AddScreen<ClanScreenController>(EScreen.ClanScreen, FullScreen<ClanScreenView>(_ => ClanPieces.AreaPage()), ClanPieces.AreaBars);

        // The growing spacers at the top and bottom share the leftover height, which keeps the
        // lock and its texts in the middle.
        content.AddScreen<ClanLockedScreenController>(EScreen.ClanLockedScreen, FullScreen<ClanLockedScreenView>(_ => ClanPieces.AreaPage(
            Spacer().Grow(),
            Area(Radiance(520, Theme.Highlight.WithAlpha(.4f)), Icon(Icons.Lock, 220)).Height(300),
            Title(Terms + "txtTitle"),
            Paragraph(Terms + "txtMessage").Tint(Theme.Muted).Width(600),
            Spacer().Grow()).Gap(30)), ClanPieces.AreaBars);

        content.AddScreen<ClanBattleRequestPromptController>(EScreen.ClanBattleRequestPrompt, Prompt<ClanBattleRequestPromptView>(view =>
            Dialog(Title(Battle + "txtTitle"), Buttons.Close(view.Back), Icon(Icons.Swords, 160), Paragraph(Battle + "txtMessage"))));

        content.AddScreen<ClanBattleRequestBlockPromptController>(EScreen.ClanBattleRequestBlockPrompt, Prompt<ClanBattleRequestBlockPromptView>(
            view => Dialog(Title(Battle + "txtTitle"), Buttons.Close(view.Back), Icon(Icons.Lock, 160), Paragraph(Battle + "txtBlocked"))));

        content.Texts(Terms)
            .Add("txtTitle", "Clans are locked", "Clans verrouillés", "Clans gesperrt", "Clanes bloqueados")
            .Add("txtMessage", "Finish your training to found a clan or join one.",
                "Termine ton entraînement pour fonder un clan ou en rejoindre un.",
                "Beende dein Training, um einen Clan zu gründen oder einem beizutreten.",
                "Termina tu entrenamiento para fundar un clan o unirte a uno.");
        // The keys txtTitle and txtMessage occur under both prefixes, and only the prefix keeps
        // them apart.
        content.Texts(Battle)
            .Add("txtTitle", "Friendly battle", "Combat amical", "Freundschaftskampf", "Batalla amistosa")
            .Add("txtMessage", "A clan mate wants to battle you.", "Un membre du clan veut t’affronter.",
                "Ein Clanmitglied will gegen dich kämpfen.", "Un compañero de clan quiere luchar contigo.")
            .Add("txtBlocked", "Friendly battles are not open yet.", "Les combats amicaux ne sont pas encore ouverts.",
                "Freundschaftskämpfe sind noch nicht offen.", "Las batallas amistosas aún no están abiertas.");
    }
}
