namespace Duvo.Game.App;

/// <summary>Something that must be initialised after the things it names.</summary>
public interface IDependencyNode
{
    string Id { get; }

    /// <summary>The ids of the nodes that must come first.</summary>
    string[] Depedencies { get; }

    /// <summary>Nodes share a batch while their weights sum to less than 1.</summary>
    float Weight { get; }
}
