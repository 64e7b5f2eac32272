namespace Duvo.Engine.Rendering;

/// <summary>How an arena looks by day, or by night.</summary>
[Content]
public sealed record Atmosphere
{
    public static Atmosphere Day => new()
    {
        Scenery = new(Color.Hex(0xFFF8E4), Color.Hex(0x9C9CD2), Color.Hex(0x282010)),
        Figures = new(Color.Hex(0xFFFBF2), Color.Hex(0xB4A4DC), Color.Hex(0x40382A)),
        Shallows = Color.Hex(0x54E6E0),
        Deep = Color.Hex(0x148FE6),
        Foam = Color.White,
        Ripples = .11f,
        Lamps = .06f,
        Vignette = .25f,
    };

    public static Atmosphere Night => new()
    {
        Scenery = new(Color.Hex(0x7B8ADF), Color.Hex(0x403C9C), Color.Hex(0x183050)),
        Figures = new(Color.Hex(0xF6F2FF), Color.Hex(0x9C94E4), Color.Hex(0x3888A8)),
        Shallows = Color.Hex(0x2B4DB8),
        Deep = Color.Hex(0x12124D),
        Foam = Color.Hex(0x73BFFF),
        Ripples = .05f,
        Moonlight = .7f,
        Lamps = 1,
        Vignette = .55f,
    };

    public ToonLight Scenery { get; init; }

    /// <summary>Keep it bright at night: the figures are what the player reads.</summary>
    public ToonLight Figures { get; init; }

    public Color Shallows { get; init; }
    public Color Deep { get; init; }
    public Color Foam { get; init; }

    /// <summary>How bright the net of ripples on the sea is.</summary>
    public float Ripples { get; init; }

    /// <summary>How far the scenery's paint moves toward violet and teal. Blue light alone turns warm colours to mud.</summary>
    public float Moonlight { get; init; }

    /// <summary>How strongly the lamps shine.</summary>
    public float Lamps { get; init; }

    public float Vignette { get; init; }
}
