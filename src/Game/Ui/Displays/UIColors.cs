/*
 * Holds fixed colours written as 0xRRGGBB: ShopUnaffordableRed, which PriceLabel uses, is red 255,
 * green 0 and blue 57.
 */
namespace Duvo.Game.Ui.Displays;

/// <summary>Colours that several screens set from code.</summary>
public static class UIColors
{
    public static readonly Color AvailableSkinFrame = Color.Hex(0xFFD05B);
    public static readonly Color ShopUnaffordableRed = Color.Hex(0xFF0039);
    public static readonly Color LockedCardGrey = Color.Hex(0x94A8B2);
    public static readonly Color LockedSkinFrame = Color.Hex(0x5C5C5C);
}
