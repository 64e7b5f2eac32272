/*
 * Plays two members of one clan, and later a third, through the message board, the chat, card
 * requests and the clan chest. Changes come either from the clients or straight from server
 * services, and a wait then holds the tour until the client concerned has seen them. The pictures
 * build on one another: the chat needs the second member, the replace prompt needs an open
 * request, and the locked board needs an objective that is already reached.
 */
using Duvo.Content.Clan;
using Duvo.Contracts.Tables;
using Duvo.Game.Clan.Board;
using Duvo.Game.Clan.Chat;
using Duvo.Game.Clan.Requests;
using Duvo.Server.Clans;

namespace Duvo.Tools.Tour;

/// <summary>A new clan's board and chat, then a busy one's, with the card-request prompts and the open clan chest.</summary>
public sealed class ClanBoardTour : ITour
{
    private Studio studio = null!;
    /// <summary>
    /// Set at the start of Walk; the local Shoot works on this player alone.
    /// </summary>
    private Player player = null!;

    public void Walk(Studio studio)
    {
        using var world = new World();
        var mate = world.NewPlayerNamed("Wwwwwwwwwwwwwwww");
        (this.studio, player) = (studio, world.NewPlayerNamed("Mira").Stocked(copies: 3, coins: 500));
        studio.Dress(player);
        world.ShareClan(player);
        player.Tap("ClanTab");
        player.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);
        Shoot("board-new");
        player.Tap("ClanChatTab");
        Shoot("chat-empty");

        // Joining happens on the server, so both clients are waited for separately: the mate until
        // it knows its clan, the player until the member list holds two.
        world.Server.Run((Applications applications) => applications.Join(mate.Id(), player.Guilds().CurrentGuild!.GuildID));
        mate.WaitUntil(() => mate.Guilds().CurrentGuild != null);
        player.WaitUntil(() => player.Guilds().CurrentGuild!.MemberList.Count == 2);
        // These lines try the bubble with colour markup, a sprite tag, 200 letters without a break
        // and a sentence that wraps.
        string[] lines =
        [
            TourText.Of("hello <color=#FF0000>everyone</color>", "salut <color=#FF0000>tout le monde</color>",
                "hallo <color=#FF0000>zusammen</color>", "hola <color=#FF0000>a todos</color>"),
            "[sprite name=Coin]", new string('W', 200), TourText.Of(
                "A longer message that wraps over more than one line of the bubble, as people do write.",
                "Un message plus long qui tient sur plus d'une ligne de la bulle, comme on en écrit.",
                "Eine längere Nachricht, die über mehr als eine Zeile der Blase läuft, wie man sie eben schreibt.",
                "Un mensaje más largo que ocupa más de una línea de la burbuja, como se suele escribir."),
        ];
        foreach (var line in lines) mate.Guilds().SendGuildMessage(line);
        // The answer comes once the mate's lines are in, so that every language shows the chat in the same order.
        player.WaitUntil(() => player.Guilds().GuildConversation.Count == lines.Length);
        player.Guilds().SendGuildMessage(TourText.Of("Welcome!", "Bienvenue !", "Willkommen!", "¡Bienvenido!"));
        // Five is the mate's four lines plus this answer; a line added to the array above has to
        // be counted here too.
        player.WaitUntil(() => player.Guilds().GuildConversation.Count == 5);
        Shoot("chat-filled");

        // The request is for a common card from the starting set, and First throws if the roster
        // has none.
        var common = world.Server.Table<RosterTable>().Cards.First(card => card is { IsStarting: true, Rarity: CardRarity.COMMON }).Id;
        mate.Guilds().SendCardRequest(common);
        // The request has to reach the player's client before the board is opened, or the picture
        // could miss it.
        player.WaitUntil(() => player.Guilds().GetCardRequest(mate.Id()) != null);
        player.Tap("ClanHomeTab");
        player.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);
        Shoot("board-filled");
        player.Tap(nameof(ClanMessageBoardScreenView.chestDetailsButton));
        player.Await<ScreenView>(EScreen.ShopZovereBoxDetailsPrompt);
        Shoot("chest-details");
        player.Back();

        player.Tap(nameof(ClanMessageBoardScreenView.cardRequestButton));
        player.Await<ClanCardRequestPromptView>(EScreen.ClanCardRequestPrompt);
        player.Tap(player.Entries<ClanCardRequestSpellItem>(EScreen.ClanCardRequestPrompt)[1].spellButton);
        Shoot("request-prompt");
        player.Tap(nameof(ClanCardRequestPromptView.sendButton));
        // The player's own request must have arrived, since the same cardRequestButton next leads
        // to the current request instead of the card choice.
        player.WaitUntil(() => player.Guilds().GetCardRequest(player.Id()) != null);
        player.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);
        Shoot("board-own-request");
        player.Tap(nameof(ClanMessageBoardScreenView.cardRequestButton));
        Shoot("request-current");
        player.Back();

        // The game clock moves on five hours before a new request is begun from the current one.
        world.Skip(TimeSpan.FromHours(5));
        player.Tap(nameof(ClanMessageBoardScreenView.cardRequestButton));
        player.Tap(nameof(ClanCardRequestCurrentPromptView.newButton));
        player.Await<ClanCardRequestPromptView>(EScreen.ClanCardRequestPrompt);
        player.Tap(player.Entries<ClanCardRequestHirelingItem>(EScreen.ClanCardRequestPrompt)[0].spellButton);
        Shoot("request-hireling");
        player.Tap(nameof(ClanCardRequestPromptView.sendButton));
        player.Await<ClanCardRequestReplacePromptView>(EScreen.ClanCardRequestReplacePrompt);
        Shoot("request-replace");
        // Cancelling keeps the first request, and Back then leaves the card choice, so that the
        // board is in front again for the chest.
        player.Tap(nameof(ClanCardRequestReplacePromptView.cancelButton));
        player.Back();

        // One call scores the whole objective for this player, and the wait lasts until the
        // client's own member record shows the chest.
        world.Server.Run((GuildObjective objective) => objective.Score(player.Id(), ClanRules.Table.Objective));
        player.WaitUntil(() => player.Guilds().CurrentMember!.HasGuildChest);
        Shoot("board-chest");
        player.Tap(nameof(ClanMessageBoardScreenView.chestButton));
        player.Run(3);
        Shoot("chest-open");
        player.TapThroughChest();
        player.WaitForScreens();
        player.Tap("ClanTab");
        // The view is fetched anew at each check, so the test reads the board that is on screen at
        // that moment.
        player.WaitUntil(() => player.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen).completedPanel.ActiveSelf);
        Shoot("board-completed");

        // Someone who joins once the week's objective is reached takes part from the next one.
        var late = world.NewPlayerNamed("Late");
        world.Server.Run((Applications applications) => applications.Join(late.Id(), player.Guilds().CurrentGuild!.GuildID));
        late.WaitUntil(() => late.Guilds().CurrentGuild != null);
        late.Tap("ClanTab");
        late.Await<ClanMessageBoardScreenView>(EScreen.ClanMessageBoardScreen);
        studio.Dress(late);
        late.Run(1.2);
        // The local Shoot is tied to the first player, so this picture goes to the studio directly
        // and spells out the prefix.
        studio.Shoot(late, "clan-board-locked");

        // Lets the screen run 1.2 seconds before the shot, so that what was just tapped has time
        // to appear; "board-new" becomes "clan-board-new".
        void Shoot(string name)
        {
            player.Run(1.2);
            studio.Shoot(player, $"clan-{name}");
        }
    }
}
