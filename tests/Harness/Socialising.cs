using Duvo.Contracts.Chat;
using Duvo.Game.Platform.Chat;
using Duvo.Server.Accounts;
using Duvo.Server.Clans;
using Duvo.Server.Inventory;

namespace Duvo.Harness;

/// <summary>Arranges clans and friendships, and reads what a player's game holds of them.</summary>
public static class Socialising
{
    public static IGuildModule Guilds(this Player player) => player.ModuleOf<IGuildModule>();

    public static IFriendModule Friends(this Player player) => player.ModuleOf<IFriendModule>();

    public static long Id(this Player player) => player.ModuleOf<IAccountModule>().UserId;

    /// <summary>A new player with a name of their own choosing, whose sockets are open.</summary>
    public static Player NewPlayerNamed(this World world, string name)
    {
        var player = world.NewPlayer();
        player.Api().Post<GetAccountResponse>("/account/username", new UpdateUsernameRequest { username = name });
        player.ModuleOf<IAccountModule>().UserName = name;
        player.Run(.3);
        return player;
    }

    /// <summary>Gives a user the level and the coins that founding a clan takes.</summary>
    public static void MakeFounder(this World world, long userId)
    {
        world.Server.Run((Progression progression) => progression.AddXp(userId, 30));
        world.Server.Run((Inventories inventories) => inventories.Grant(userId, CurrencyType.SOFT, 1000));
    }

    /// <summary>Lets a running game found a clan.</summary>
    public static Player AbleToFound(this Player player)
    {
        player.World.MakeFounder(player.Id());
        player.WaitFor(player.ModuleOf<IInventoryModule>().GetInventory());
        player.WaitFor(player.ModuleOf<IProgressionModule>().GetProgression());
        return player;
    }

    /// <summary>Founds a clan behind the game's back, and gives its id.</summary>
    public static long FoundClan(this World world, long userId, string name = "Night Watch", GuildType type = GuildType.PUBLIC)
    {
        world.MakeFounder(userId);
        return world.Server.Run((Guilds guilds) => guilds.Found(userId, new() { name = name, type = type, icon = 5, location = 1 }));
    }

    /// <summary>Puts the players in one open clan, which the first leads, and gives its id.</summary>
    public static long ShareClan(this World world, Player master, params Player[] members)
    {
        var guildId = world.FoundClan(master.Id());
        master.WaitFor(master.Guilds().RefreshGuild());
        foreach (var member in members)
        {
            world.Server.Run((Applications applications) => applications.Join(member.Id(), guildId));
            member.WaitUntil(() => member.Guilds().CurrentGuild != null);
        }

        master.Run(.5);
        return guildId;
    }

    /// <summary>Opens a chat connection of its own on a player's host, sends what is given, and gives a way to read all that it is sent.</summary>
    public static Func<List<ChatNotice>> DialChat(this Player host, long userId, string token, params ChatRequest[] requests)
    {
        host.Focus();
        var (client, notices) = (new ChatClient(), new List<ChatNotice>());
        client.Received += notices.Add;
        client.Connect(new Uri(EndPoints.Get(ERestServiceType.game, EEndointType.Tcp) + ChatWire.Path), new ChatLogin("duvo", "1.0", userId, token));
        Array.ForEach(requests, client.Send);
        host.Step(3);
        return () =>
        {
            host.Focus();
            client.Service();
            return notices;
        };
    }

    private static T ModuleOf<T>(this Player player) where T : class, IBaseModule
    {
        player.Focus();
        return GameEngine.Module<T>();
    }
}
