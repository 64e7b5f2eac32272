/*
 * Supplies the data behind the chat and the friends: a word filter as a server table, a config for
 * each of the two modules, and the messages about friend requests. Both configs go into the bundle
 * named by Reminders.BundleName, which also holds the config of the reminders.
 */
using Duvo.Content.App;
using Duvo.Content.Backend;
using Duvo.Contracts.Tables;

namespace Duvo.Content.Social;

/// <summary>The settings of the chat and of the friends, and the words that the chat service stars out.</summary>
public sealed class ChatAndFriends : IContentPack
{
    private const string Stems = """
        fuck shit bitch asshole wanker whore nigger nigga faggot hitler
        salope connard connasse encule
        arschloch hurensohn wichser fotze scheiss scheiß schlampe
        mierda gilipollas cabron pendejo maricon
        """;

    /// <summary>
    /// Short entries such as "ass" also occur inside ordinary words like "class", so they are
    /// listed apart from the stems.
    /// </summary>
    private const string Words = """
        ass arse cunt cunts dick cock slut bastard idiot moron nazi porn rape twat
        merde pute putain batard
        arsch hure ficken
        puta puto joder polla idiota
        """;

    public void Build(ContentBuilder content)
    {
        content.AddServerTable(new WordFilterTable(Split(Stems), Split(Words)));
        content.AddModuleConfig(Reminders.BundleName, nameof(GameConfig.ChatConfig), new ChatModuleConfig
        {
            ReconnectionDelay = 5,
            ValidationTimeout = 8,
        });
        content.AddModuleConfig(Reminders.BundleName, nameof(GameConfig.FriendConfig), new FriendModuleConfig
        {
            FriendIcon = content.Table<TextureTable>().Add("ICN_Friends", Icons.Friends),
        });

        content.Texts("Screens/ClanFriendRequestSentPrompt/")
            .Add("txtFriendAdded", "You are now friends!", "Amitié conclue !", "Ihr seid jetzt Freunde!", "¡Ya sois amigos!")
            .Add("txtRequestSent", "Friend request sent.", "Demande d’ami envoyée.", "Anfrage gesendet.", "Solicitud enviada.")
            .Add("txtRequestAccepted", "Your friend request was accepted!", "Ta demande d’ami est acceptée !",
                "Deine Anfrage wurde angenommen!", "¡Ha aceptado tu solicitud!");
    }

    /// <summary>
    /// Splits at line breaks as well as spaces, since the raw strings span several lines, and drops
    /// empty entries so that a doubled space adds no empty word.
    /// </summary>
    private static string[] Split(string words) => words.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
