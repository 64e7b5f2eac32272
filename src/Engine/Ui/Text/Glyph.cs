namespace Duvo.Engine.Ui;

/// <summary>One character or inline sprite of a text, with its style and, once laid out, its place.</summary>
public struct Glyph
{
    /// <summary>The side of an inline sprite, in ems.</summary>
    public const float SpriteSize = 1.15f;

    public int CodePoint;

    /// <summary>Where the character starts in the source text.</summary>
    public int Index;

    public Font Font;

    /// <summary>Size relative to the label's.</summary>
    public float Scale;

    /// <summary>The colour that markup gave it, if any.</summary>
    public Color? Color;

    public string? Sprite;

    /// <summary>In ems of the label's size.</summary>
    public float Advance;

    /// <summary>The left end of its baseline, in the label's own space.</summary>
    public Vector2 Position;

    public readonly bool IsSpace => CodePoint is ' ' or '\n';
}
