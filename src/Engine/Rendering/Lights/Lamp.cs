namespace Duvo.Engine.Rendering;

/// <summary>A pool of light about two tiles wide on an arena's ground and scenery. Its red, green and blue may be negative.</summary>
public readonly record struct Lamp(Vector3 Position, Vector3 Light);
