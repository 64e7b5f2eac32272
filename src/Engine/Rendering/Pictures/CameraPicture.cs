namespace Duvo.Engine.Rendering;

/// <summary>What a camera sees, live: make it the camera's <see cref="Camera.target"/> and show it on an image.</summary>
public sealed class CameraPicture : Picture;
