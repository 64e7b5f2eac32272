namespace Duvo.Engine.Ui;

/// <summary>How an image shows only a share of itself.</summary>
public enum EFill { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>How a picture without borders meets a rectangle of another shape.</summary>
public enum EFit { Stretch, Contain, Cover }

/// <summary>Shows a picture, nine-sliced if it has borders. With no picture it is a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public EFill fill;
    public EFit fit;

    /// <summary>Scales the borders of a nine-sliced picture.</summary>
    public float borderScale = 1;

    /// <summary>Rounds the corners off, up to a circle.</summary>
    public float cornerRadius;

    /// <summary>From 0, which paints over what lies behind, to 1, which only adds light to it.</summary>
    public float glow;

    /// <summary>Draws nothing until it is given a picture.</summary>
    public bool needsPicture;

    [field: Stored] public Picture? Picture { get; set; }

    /// <summary>The share that shows, from 0 to 1, unless <see cref="fill"/> is none. Round fills start at the top.</summary>
    [field: Stored] public float FillAmount { get; set; } = 1;
}
