namespace Duvo.Engine.Rendering;

/// <summary>Vector art, rasterised at whatever size it is shown.</summary>
public sealed class SvgPicture : Picture
{
    /// <summary>A whole SVG document, whose view box is stretched over the picture.</summary>
    public string Svg { get; init; } = "";
}
