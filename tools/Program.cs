using System.CommandLine;
using Duvo.Tools.Bench;
using Duvo.Tools.Robustness;
using Duvo.Tools.Soak;
using Duvo.Tools.Tour;

// A world of the tools runs its server and its players in this process, and each frame waits for every reply to arrive: the
// thread that hears a socket is ready reads it, as a server alone does, rather than waking a thread of the pool to read it. .NET
// reads the setting when the first socket waits, which is later than this.
if (Environment.GetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS") is null)
    Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");

var root = new RootCommand("Duvo's developer tools. './dev build' and './dev format' do as they say.")
{
    TourCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
};
return root.Parse(args).Invoke();
