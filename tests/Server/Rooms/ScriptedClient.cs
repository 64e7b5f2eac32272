using System.Net;
using Duvo.Contracts.Rooms;
using Duvo.Game.Platform.Rooms;
using Duvo.Server.Accounts;
using Duvo.Server.Rooms;

namespace Duvo.Tests;

/// <summary>A new account on the real room client, without the game: it says only what a test tells it to.</summary>
internal sealed class ScriptedClient
{
    /// <param name="sameAccount">Another client whose account this one signs in to, as from a second computer.</param>
    /// <param name="from">Where the server sees it; the loopback's first address unless another is given.</param>
    public ScriptedClient(World world, ScriptedClient? sameAccount = null, IPAddress? from = null)
    {
        Player = world.AddPlayer(from: from);
        UserId = sameAccount?.UserId ?? world.Server.Run((Users users) => users.Create().Id);
        Token = sameAccount?.Token ?? world.Server.Run((Sessions sessions) => sessions.Open(UserId));
        Room = RoomClient.Current;
        Room.Settings = new RoomSettings("duvo", Address.ToString());
        Room.EventReceived += frame =>
        {
            Assert.True(MatchWire.TryDecodeEvent(GameEventCode.Get(frame.Code), frame.Payload, out var record));
            Heard.Add(record);
            LatestEventId = record.args.id;
        };
        Room.ConnectionFail += cause => Failure = cause;
    }

    public Player Player { get; }
    public long UserId { get; }
    public string Token { get; }
    public RoomClient Room { get; }
    public List<BaseCommandDto> Heard { get; } = [];
    public long LatestEventId { get; set; }
    public EDisconnectCause? Failure { get; private set; }

    public Uri Address => new($"ws://127.0.0.1:{Player.Cable.Port}/api/rooms");
    public PlayerId Id => new(Room.ActorNumber);
    public EntityId Hero => new(Room.ActorNumber);
    public IPhotonProperties Table => new PhotonProperties(Room);
    public TimerState Timer => Table.GetRoomProperty(RoomProperties.TimerState)!;
    public int Mana => Table.GetPlayerProperty(Id, PlayerProperties.Mana);
    public WireDeck Hand => Table.GetPlayerProperty(Id, PlayerProperties.Deck)!;
    public EMatchmakingStep? Step => Heard.OfType<MatchmakingCommandDto>().LastOrDefault()?.status;
    public GameOverDto? Ending => Heard.OfType<GameOverDto>().FirstOrDefault();

    /// <summary>Two clients in a ranked match at its first turn, on the bare board unless another is given.</summary>
    public static (ScriptedClient Active, ScriptedClient Waiting) StartDuel(
        World world, Func<RoomSetupCommandDto, RoomSetupCommandDto>? board = null)
    {
        var (creator, joiner) = Seat(world);
        Array.ForEach([creator, joiner], client => client.Identify());
        var setup = BareBoard.For([creator.Id, joiner.Id]);
        setup = board?.Invoke(setup) ?? setup;
        Array.ForEach([creator, joiner], client => client.Say(setup));
        Array.ForEach([creator, joiner], client => client.Say(new PlayerReadyCommandDto()));
        var (active, waiting) = creator.Table.GetRoomProperty(RoomProperties.StaticInfo)!.firstToPlay == creator.Id
            ? (creator, joiner)
            : (joiner, creator);

        // As a game does once it has played the start of its turn.
        active.Say(new PlayerReadyCommandDto());
        creator.Heard.Clear();
        joiner.Heard.Clear();
        return (active, waiting);
    }

    public static (ScriptedClient Creator, ScriptedClient Joiner) Seat(World world) =>
        (new ScriptedClient(world).Create(), new ScriptedClient(world).Join());

    public ScriptedClient Connect(string? token = null) => Do(() => Room.Connect(token ?? Token));

    /// <summary>Creates a room under the tier and trophies that the server has on record, as the game does.</summary>
    public ScriptedClient Create(string plugin = PluginName.StandardMatch, int botWait = 10, int emptyRoomTtl = 0) =>
        Connect().CreateHere(plugin, botWait, emptyRoomTtl);

    /// <summary>
    /// Creates a room on the link that the client holds, signed in as it is. A fresh sign-in would race the server's close of the link
    /// it replaces, and an account that holds all its sockets at the door may be turned away for the one that it is letting go.
    /// </summary>
    public ScriptedClient CreateHere(string plugin = PluginName.StandardMatch, int botWait = 10, int emptyRoomTtl = 0)
    {
        var user = Record();
        return Do(() => Room.CreateRoom(new RoomOptions(plugin, 2, true, emptyRoomTtl, user.Tier, user.Trophies, $"{botWait}")));
    }

    public ScriptedClient Join(int mostTrophies = 200) => Connect().Do(() => Room.JoinRandomRoom(new RoomFilter(1, 0, mostTrophies), 2));

    public ScriptedClient WinTrophies(int trophies)
    {
        Player.World.Server.Run((Users users) => users.AddTrophies(UserId, trophies));
        return this;
    }

    public User Record() => Player.World.Server.Run((Users users) => users.Of(UserId));

    public ScriptedClient Identify() => Say(new SendUserInfoDto { token = Token });

    /// <summary>Takes a room with a bot in it to its first turn.</summary>
    public ScriptedClient StartAgainstBot(string plugin, int emptyRoomTtl = 0)
    {
        Create(plugin, botWait: 0, emptyRoomTtl).Player.WaitUntil(() => Step == EMatchmakingStep.UsersJoined);
        Identify().Say(BareBoard.For([Id, PlayerId.Ai]));
        return Say(new PlayerReadyCommandDto()).Say(new PlayerReadyCommandDto(), PlayerId.Ai).Say(new PlayerReadyCommandDto());
    }

    public ScriptedClient Say(BaseCommandDto record, PlayerId? owner = null)
    {
        record.args = new MessageArgs { id = ++LatestEventId, owner = owner ?? Id };
        return Do(() => Room.RaiseEvent(GameEventCode.Get(record.GetType()), MatchWire.EncodeEvent(record)));
    }

    /// <summary>Raises every event at once, before the server hears any of them.</summary>
    public ScriptedClient SayAll(IEnumerable<BaseCommandDto> records) => Do(() =>
    {
        foreach (var record in records)
        {
            record.args = new MessageArgs { id = ++LatestEventId, owner = Id };
            Room.RaiseEvent(GameEventCode.Get(record.GetType()), MatchWire.EncodeEvent(record));
        }
    });

    public ScriptedClient EndTurn(PlayerId? owner = null) => Say(new EndTurnCommandDto { turnNumber = Timer.turnNumber }, owner);

    public ScriptedClient Do(Action action)
    {
        Player.Focus();
        action();
        Player.Step(2);
        return this;
    }

    public int Trophies() => Record().Trophies;

    public int RoomCount() => Player.World.Server.Run((RoomService rooms) => rooms.Rooms.Count);
}
