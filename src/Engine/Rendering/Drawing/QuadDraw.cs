namespace Duvo.Engine.Rendering;

/// <summary>A run of <see cref="DrawList.Quads"/> that share a picture, or plain white if there is none.</summary>
public readonly record struct QuadDraw(Range Quads, Picture? Picture, float Glow);
