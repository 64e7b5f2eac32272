using Duvo.Contracts.Chat;
using Duvo.Game.Clan.Chat;

namespace Duvo.Content.Clan.Board;

/// <summary>
/// The clan's chat: bubbles of one shape for its members, its leader, the player and the errors, and a field to write in.
/// </summary>
public sealed class ChatScreen : IContentPack
{
    private const string Terms = "Screens/ClanChatScreen/";

    // A bubble is as wide as what it holds, from a least width that keeps a word or two from looking lost, up to the width past
    // which its text wraps: the room kept free on the other side shows at a glance whose line it is.
    private const float LeastBubbleWidth = 300, OtherSide = 200;

    public void Build(ContentBuilder content)
    {
        content.AddScreen<ClanChatScreenController>(EScreen.ClanChatScreen, FullScreen<ClanChatScreenView>(view =>
        {
            view.memberBubbleTemplate = Bubble(Swatch.Slate, Theme.Ally, leftSide: true, icon: Icons.Person);
            view.leaderBubbleTemplate = Bubble(Swatch.Violet, Theme.Highlight, leftSide: true, icon: Icons.Crown);
            view.currentUserBubbleTemplate = Bubble(Swatch.Blue, Theme.Highlight, leftSide: false, icon: Icons.Person);
            view.errorTemplate = Bubble(Swatch.Red, null, leftSide: false, icon: Icons.Warning);
            return ClanBoardPieces.TabPage(
                Well(Area(
                        ScrollList().Fill().ItemsAs(out view.content).As(out view.scrollList),
                        Column(
                                Spacer(),
                                Area(Radiance(420, Theme.Ally.WithAlpha(.45f)), Icon(Icons.Chat, 170)).Height(240),
                                Heading(Terms + "txtEmptyTitle"),
                                Paragraph(Terms + "txtEmptyMessage").Tint(Theme.Muted).Width(760),
                                Spacer())
                            .Gap(24).Fill().As(out view.emptyView))
                    .Grow()).Pad(0).Grow(),
                Row(
                    // The field takes no more than a line of the chat carries, so that nothing typed is lost on the way.
                    InputBox(Terms + "txtPlaceholder", limit: ChatWire.LongestLine).Grow().As(out view.messageInput),
                    Buttons.Square(Icons.Send, swatch: Swatch.Green).As(out view.sendButton))).Gap(16);
        }), ClanBoardPieces.Bars);

        content.Texts(Terms)
            .Add("txtPlaceholder", "Write to your clan…", "Écris à ton clan…", "Schreib deinem Clan …", "Escribe a tu clan…")
            .Add("txtEmptyTitle", "No messages yet", "Aucun message", "Noch keine Nachrichten", "Aún no hay mensajes")
            .Add("txtEmptyMessage", "Say hello to your clan: what you write here, every member reads.",
                "Salue ton clan : tous ses membres lisent ce que tu écris ici.",
                "Sag deinem Clan Hallo: Was du hier schreibst, lesen alle Mitglieder.",
                "Saluda a tu clan: todos sus miembros leen lo que escribes aquí.")
            .Add("txtMessageError", "Your message could not be sent. Check your connection and try again.",
                "Ton message n’a pas pu être envoyé. Vérifie ta connexion et réessaie.",
                "Deine Nachricht konnte nicht gesendet werden. Prüfe die Verbindung und versuche es erneut.",
                "No se ha podido enviar tu mensaje. Comprueba la conexión e inténtalo de nuevo.");
    }

    /// <param name="nameColour">Null for a bubble without a name.</param>
    private static ChatMessageItem Bubble(Swatch swatch, Color? nameColour, bool leftSide, Picture? icon) => Template<ChatMessageItem>(item =>
    {
        var text = Column(
            nameColour is { } colour
                ? Text().Literal().FontSize(30).Tint(colour).Align(Anchor.Left).Set<Label>(label => label.minScale = .5f).Wide()
                    .As(out item.usernameText)
                : null,
            Paragraph().Literal().FontSize(36).Align(Anchor.Left).Set<Label>(label => label.minScale = 1).Wide().As(out item.messageText)).Gap(2);
        var bubble = Row(icon is null ? null : Icon(icon, 52), text).On(Surfaces.Plate(swatch)).Gap(14).Pad(24, 12, 24, 24)
            .Hug().MinWidth(LeastBubbleWidth).Named("Bubble");
        var otherSide = Spacer().MinWidth(OtherSide);
        return leftSide ? Row(bubble, otherSide).Gap(0) : Row(otherSide, bubble).Gap(0);
    });
}
