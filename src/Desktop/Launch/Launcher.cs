using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using Duvo.Game.App.Boot;
using Duvo.Server;
using Duvo.Server.Rooms;

namespace Duvo.Desktop.Launch;

/// <summary>Puts together the server, the window and the game.</summary>
public sealed class Launcher(DataFolders folders)
{
    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM];

    /// <summary>The build puts the program in <c>artifacts/bin/NAME/CONFIGURATION</c> and the content beside <c>bin</c>.</summary>
    private static string ContentFolder => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content"));

    /// <summary>Plays on the server at an address, or with none on one that runs inside the game.</summary>
    public void Play(string? address, bool isDevelopment)
    {
        var remote = address is null ? null : ParseAddress(address);
        var profile = folders.Profile(remote);
        using var profileClaim = DataFolders.Claim(profile);
        using var serverClaim = remote is null ? DataFolders.Claim(folders.Server) : null;
        StartUp.Begin();

        // The embedded server starts while the window and its OpenGL context open: each takes a good part of a second.
        var starting = remote is null ? Task.Run(() => StartServer("http://127.0.0.1:0", embedded: true)) : null;
        using var window = OpenWindowBeside(starting);
        using var server = starting?.GetAwaiter().GetResult();
        using var lastWords = server is null ? null : new LastWords(server);
        using var host = new Host(new HostOptions
        {
            DataFolder = profile, ContentFolder = ContentFolder, IsDevelopment = isDevelopment, Language = SystemLocale.LanguageCode(),
        });
        host.Logged += entry =>
        {
            if (entry.IsFailure || isDevelopment)
            {
                Console.Error.WriteLine(entry);
            }
        };

        using var scope = host.Enter();
        Display.Device = window.Gpu.Description;
        using var audio = new AudioDevice(Host.Local<AudioMixer>());
        var url = server?.Url ?? remote!.AbsoluteUri.TrimEnd('/');
        UntilStopped(
            () => new GameLoop(host, window).Run(() => DuvoApp.Launch(url, readContentInPlace: remote is null)),
            stop: () => host.Post(Application.Quit));
    }

    /// <summary>A server that started for a window that could not open is stopped, and gives its folder back.</summary>
    private static Window OpenWindowBeside(Task<DuvoServer>? starting)
    {
        try
        {
            return Window.Open();
        }
        catch (LaunchException)
        {
            // The window's failure is the one to tell: a server that could not start either has nothing to stop.
            if (starting is not null && ((IAsyncResult)starting).AsyncWaitHandle.WaitOne() && starting.IsCompletedSuccessfully)
            {
                starting.Result.Dispose();
            }

            throw;
        }
    }

    public void Serve(string urls)
    {
        // The game plays without the system's ICU, but a server that others join tells look-alike names apart by their
        // compatibility forms and confusable skeletons, which only ICU knows.
        if ("\uFF21".Normalize(NormalizationForm.FormKC) != "A" || !Duvo.Server.Chat.Lookalikes.IsAvailable)
        {
            throw new LaunchException("A server needs the system's ICU to tell look-alike names apart. Install it (on Debian, libicu72).");
        }

        using var claim = DataFolders.Claim(folders.Server);
        using var server = StartServer(urls, embedded: false);
        using var stopped = new ManualResetEventSlim();
        Console.WriteLine("The Duvo server is running. Stop it with Ctrl+C. To join it:");
        foreach (var address in ReachableAddresses(new Uri(server.Url)))
        {
            Console.WriteLine($"  ./play --server {address}");
        }

        UntilStopped(stopped.Wait, stopped.Set);
    }

    private static Uri ParseAddress(string address) =>
        Uri.TryCreate(address.Contains("://") ? address : $"http://{address}", UriKind.Absolute, out var url)
        && url.Scheme is "http" or "https"
            ? url
            : throw new LaunchException($"'{address}' is not a server's address. It should look like http://192.168.1.20:5055");

    /// <summary>A server that listens everywhere is reached at each of this computer's own addresses.</summary>
    private static IEnumerable<string> ReachableAddresses(Uri listening) => listening.Host is not ("0.0.0.0" or "[::]")
        ? [listening.GetLeftPart(UriPartial.Authority)]
        : NetworkInterface.GetAllNetworkInterfaces()
            .Where(network => network.OperationalStatus != OperationalStatus.Down)
            .SelectMany(network => network.GetIPProperties().UnicastAddresses)
            .Where(own => own.Address.AddressFamily == AddressFamily.InterNetwork)
            .Select(own => $"{listening.Scheme}://{own.Address}:{listening.Port}");

    /// <summary>Turns Ctrl+C and a polite kill into an orderly stop, so that everything is saved.</summary>
    private static void UntilStopped(Action run, Action stop)
    {
        var registrations = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop();
        }));
        try
        {
            run();
        }
        finally
        {
            Array.ForEach(registrations, registration => registration.Dispose());
        }
    }

    private DuvoServer StartServer(string urls, bool embedded)
    {
        try
        {
            var server = DuvoServer.Start(
                new ServerOptions { DataFolder = folders.Server, ContentFolder = ContentFolder, Urls = urls, PackagedContent = embedded });
            server.ReadAhead();
            return server;
        }
        catch (Exception failure) when (failure is IOException or SocketException or FormatException or InvalidOperationException
            or ArgumentOutOfRangeException)
        {
            throw new LaunchException($"Cannot start the server on {urls}: {failure.GetBaseException().Message.ReplaceLineEndings(" ")}");
        }
    }

    /// <summary>
    /// Stands between the game and the server inside it, which stop in that order. The game says goodbye as it stops, after its last
    /// words, such as leaving the battle under way, which counts as a defeat; the server waits a moment to have heard them, so that
    /// closing the game settles the battle as leaving it otherwise does.
    /// </summary>
    private sealed class LastWords(DuvoServer server) : IDisposable
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

        public void Dispose() => SpinWait.SpinUntil(() => server.Get<RoomService>().PlayersOnline == 0, Patience);
    }
}
