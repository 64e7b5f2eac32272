namespace Duvo.Content.Kits.Ui;

/// <summary>The sizes, colours and timing that every screen shares. Lengths are units of the 1080 x 1920 reference.</summary>
public static class Theme
{
    public const float TitleSize = 62, HeadingSize = 46, TextSize = 38, CaptionSize = 30, ButtonTextSize = 48;
    public const float Gap = 20, Margin = 30, PanelPadding = 30;
    public const float ButtonHeight = 124, ButtonWidth = 300, IconButtonSize = 104, DialogWidth = 940;

    /// <summary>What the menu's two bars cover at the top and the bottom of a screen.</summary>
    public const float TopBarHeight = 116, NavigationHeight = 180;

    public const float IntroSeconds = .24f, OutroSeconds = .14f, LongPressSeconds = .4f;

    public static readonly Color Ink = Color.Hex(0x1E1238), BrownInk = Color.Hex(0x6A2C08);
    public static readonly Color Muted = Color.Hex(0xC8CCFF), Faint = Color.Hex(0x8A8CCC), Highlight = Color.Hex(0xFFE680);
    public static readonly Color Good = Color.Hex(0xA6F04E), Bad = Color.Hex(0xFF5A68), Premium = Color.Hex(0xFFB8E8);
    public static readonly Color Ally = Color.Hex(0x5CC8FF), Foe = Color.Hex(0xFF7D6B);
    public static readonly Color Dimmer = Color.Hex(0x0C0828, .78f);

    public static Swatch SwatchOf(ERarity rarity) => rarity switch
    {
        ERarity.Rare => Swatch.Blue,
        ERarity.Epic => Swatch.Violet,
        ERarity.Legendary => Swatch.Gold,
        _ => Swatch.Steel,
    };
}
