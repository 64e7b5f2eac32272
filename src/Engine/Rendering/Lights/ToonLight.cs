namespace Duvo.Engine.Rendering;

/// <summary>Cartoon light: one colour on the sunny side, one in the shade, and one added along the edge.</summary>
public readonly record struct ToonLight(Color Sun, Color Shade, Color Rim)
{
    public static ToonLight Lerp(ToonLight from, ToonLight to, float t) =>
        new(Color.Lerp(from.Sun, to.Sun, t), Color.Lerp(from.Shade, to.Shade, t), Color.Lerp(from.Rim, to.Rim, t));
}
