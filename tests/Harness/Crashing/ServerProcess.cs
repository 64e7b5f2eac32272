using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Duvo.Harness;

/// <summary>
/// The server alone in a process of its own, as <c>./play serve</c> runs it, on a data folder that outlives it. It can be killed
/// outright, with no chance to finish what it is doing, and started again on what it left behind.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly HttpClient Probe = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(2) };
    private readonly TemporaryFolder folder = new();
    private readonly int port = FreePort();
    private Process? process;

    public string Url => $"http://127.0.0.1:{port}";

    /// <summary>Where the executable keeps the database.</summary>
    public string DataFolder => folder.Path;

    public bool IsRunning => process is { HasExited: false };

    /// <summary>Starts the server and waits until it answers.</summary>
    public void Start()
    {
        if (IsRunning) throw new HarnessException("The server is already running.");
        var program = Path.Combine(Repository.Artifacts, "bin", "Duvo.Desktop", "release", "Duvo.Desktop.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { program, "serve", "--data-dir", folder.Path, "--urls", Url },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        process = Process.Start(start) ?? throw new HarnessException("The server did not start.");
        var said = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, line) => { lock (said) said.AppendLine(line.Data); };
        process.ErrorDataReceived += (_, line) => { lock (said) said.AppendLine(line.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        for (var deadline = Environment.TickCount64 + 60_000; !Answers();)
        {
            if (process.HasExited || Environment.TickCount64 > deadline)
            {
                Kill();
                lock (said) throw new HarnessException($"The server did not come up on {Url}: {said}");
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>Sends SIGKILL, and waits until the process is gone.</summary>
    public void Kill()
    {
        if (process is null) return;
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        process = null;
    }

    public void Dispose()
    {
        Kill();
        folder.Dispose();
    }

    private bool Answers()
    {
        try
        {
            using var reply = Probe.Send(new HttpRequestMessage(HttpMethod.Get, $"{Url}/generate_204"));
            return reply.StatusCode == HttpStatusCode.NoContent;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
