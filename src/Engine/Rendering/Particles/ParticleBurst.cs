namespace Duvo.Engine.Rendering;

/// <summary>A number of particles born together, some seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
