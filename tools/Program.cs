using System.CommandLine;
using Duvo.Tools.Bench;
using Duvo.Tools.Robustness;
using Duvo.Tools.Soak;
using Duvo.Tools.Tour;

var root = new RootCommand("Duvo's developer tools. './dev build' and './dev format' do as they say.")
{
    TourCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
};
return root.Parse(args).Invoke();
