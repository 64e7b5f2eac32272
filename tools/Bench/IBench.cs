namespace Duvo.Tools.Bench;

/// <summary>A measurement for <c>./dev bench</c>. Every one in this project is found and run.</summary>
public interface IBench
{
    IEnumerable<Figure> Run();
}

public readonly record struct Figure(string Name, double Value, string Unit);
