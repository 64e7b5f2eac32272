using System.Diagnostics;

namespace Duvo.Tools.Bench;

/// <summary>A run of the content compiler, as the build makes it, when nothing has changed since the last.</summary>
public sealed class ContentBench : IBench
{
    public IEnumerable<Figure> Run()
    {
        var compiler = Path.Combine(Repository.Artifacts, "bin", "Duvo.Content", "release", "Duvo.Content.dll");
        Compile();
        yield return new("content.unchanged-run", Enumerable.Range(0, 5).Select(_ => Measure.Once(Compile)).Min(), "ms");

        void Compile()
        {
            using var run = Process.Start("dotnet", [compiler, Repository.Content])!;
            run.WaitForExit();
            if (run.ExitCode != 0)
            {
                throw new InvalidOperationException($"The content compiler failed with {run.ExitCode}.");
            }
        }
    }
}
