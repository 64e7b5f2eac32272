namespace Duvo.Content.Kits.Arenas;

/// <summary>The palette and props of an arena. The defaults are a green island in a warm sea: name only what differs.</summary>
public sealed record ArenaTheme
{
    public static readonly ArenaTheme Meadow = new();

    /// <summary>Decides everything that is scattered.</summary>
    public int Seed { get; init; } = 7;

    /// <summary>The two colours of the chequered paving.</summary>
    public (uint Light, uint Dark) Paving { get; init; } = (0xF4E2B4, 0xE4C68C);

    /// <summary>The two colours of the tiles that grass, snow or sand has covered.</summary>
    public (uint Light, uint Dark) Overgrown { get; init; } = (0xA3DC58, 0x8FCF4A);

    /// <summary>Which tiles are overgrown, by column and row.</summary>
    public Func<int, int, bool> IsOvergrown { get; init; } =
        (column, row) => MathF.Sin(column * .9f + .4f) + MathF.Cos(row * .85f - column * .35f - 6.1f) > 1.05f || column - row >= 7;

    public uint Grout { get; init; } = 0x8A6C48;
    public uint Turf { get; init; } = 0x84D246;
    public uint[] Cliffs { get; init; } = [0xC98F62, 0xDDA672, 0xB97E5A];
    public Paint Stone { get; init; } = Paint.Stone;

    /// <summary>Small things that are painted flat onto the turf and the overgrown tiles.</summary>
    public Prop[] Litter { get; init; } =
        [Props.Tuft(0x7CCB3C), Props.Flower(0xFFFFFF), Props.Tuft(0x7CCB3C), Props.Tuft(0x6CC038), Props.Flower(0xFF8FC0)];

    /// <summary>Knee-high things on the verge around the board.</summary>
    public Prop[] Shrubs { get; init; } =
    [
        Props.Bush(0x62C83E, 0xFF6A8A), Props.Bush(0x62C83E, 0xFFFFFF), Props.Boulder(0xB4B8CC), Props.Bush(0x62C83E, 0xFFE066),
        Props.Bush(0x58BE44, 0xFFFFFF),
    ];

    /// <summary>Things about two tiles tall, on the terrace behind the board.</summary>
    public Prop[] Trees { get; init; } =
    [
        Props.Tree(0xFFB838), Props.Tree(0xFF8FC0), Props.Pine(0x36B877), Props.Tree(0x74D440), Props.Tree(0x74D440),
        Props.Pine(0x36B877), Props.Pine(0x2FAF7C),
    ];

    /// <summary>What sticks out of the sea.</summary>
    public Prop[] Reefs { get; init; } = [Props.Boulder(0xC9A888)];

    /// <summary>Stands in the middle of the terrace. Null is the stone dial.</summary>
    public Prop? Landmark { get; init; }

    /// <summary>How high on the landmark the sun and the moon show.</summary>
    public float DialHeight { get; init; } = .99f;

    public uint Flame { get; init; } = 0xFF8A20;
    public uint Fireflies { get; init; } = 0xC8FF70;
    public Atmosphere Day { get; init; } = Atmosphere.Day;
    public Atmosphere Night { get; init; } = Atmosphere.Night;
}
