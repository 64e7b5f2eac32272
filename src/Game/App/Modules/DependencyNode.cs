namespace Duvo.Game.App.Modules;

/// <summary>A dependency node for callers that have no module.</summary>
public sealed record DependencyNode(string Id, string[] Depedencies, float Weight = 0) : IDependencyNode;
