namespace Duvo.Tools.Bench;

/// <summary>A headless client's whole start-up against a running server, which every test of the game pays.</summary>
public sealed class BootBench : IBench
{
    public IEnumerable<Figure> Run()
    {
        using var world = new World();
        yield return new("boot.first", Measure.Once(Boot), "ms");
        yield return new("boot.warm", Measure.Milliseconds(Boot, samples: 21), "ms");

        void Boot() => world.NewPlayer().Dispose();
    }
}
