namespace Duvo.Content.Effects;

/// <summary>The colours by which the board tells the two sides apart.</summary>
public static class TeamColors
{
    public const uint Ally = 0x2A8CFF;
    public const uint Foe = 0xFF3A50;
}
