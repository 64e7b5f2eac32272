using Duvo.Contracts.Chat;
using Duvo.Game.Platform.Chat;

namespace Duvo.Tests;

public sealed class ChatTests : IDisposable
{
    private readonly World world = new();
    private readonly Player ada;

    public ChatTests() => ada = world.NewPlayerNamed("Ada");

    private static IChatModule Chat => GameEngine.Module<IChatModule>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_outsider_can_neither_read_nor_write_a_clans_channel_and_nor_can_someone_who_was_kicked()
    {
        var (eve, kicked) = (world.NewPlayerNamed("Eve"), world.SignUp());
        var guildId = world.ShareClan(ada);
        var channel = ChatWire.GuildChannel(guildId);
        kicked.Post<JoinGuildResponse>("/guild/join", new JoinGuildRequest { guildId = guildId });
        var overheard = eve.DialChat(kicked.UserId, kicked.Token!, new Subscribe(channel, 10));
        ada.Guilds().SendGuildMessage("before");
        ada.Step(3);

        ada.Api().Call<GuildDto>(HttpMethod.Delete, "/guild/user", new KickOutGuildMemberRequest { userId = kicked.UserId });
        eve.Focus();
        var heardByEve = 0;
        Chat.OnPublicMessageReceived += (_, _) => heardByEve++;
        Chat.JoinChannel(channel, history: 10);
        Chat.PublishMessage(channel, "let me in");
        ada.Step(3);
        ada.Guilds().SendGuildMessage("after");
        ada.Step(3);

        Assert.Equal(0, heardByEve);
        Assert.Equal(["before"], overheard().OfType<ChatLine>().Select(line => line.Text));
        Assert.Equal(["before", "after"], ada.Guilds().GuildConversation.Select(line => line.Message));
    }

    [Fact]
    public void Nobody_can_sign_in_as_another_player() => Assert.Empty(ada.DialChat(ada.Id(), world.SignUp().Token!, new Follow(1))());

    [Fact]
    public void A_text_check_ends_once_with_its_own_result()
    {
        List<(string, EValidationStatus)> results = [];
        Chat.OnTextValidated += (text, status) => results.Add((text, status));

        Chat.ValidateText("shit");
        Chat.CancelValidation();
        Chat.ValidateText("Sunny");
        ada.Step(3);
        Chat.ValidateText("BigIdiot");
        ada.Step(3);
        ada.Cable.Unplug();
        Chat.ValidateText("Lost");
        ada.Run(10);

        Assert.Equal([("Sunny", EValidationStatus.Valid), ("BigIdiot", EValidationStatus.Invalid), ("Lost", EValidationStatus.Timeout)], results);
    }
}
