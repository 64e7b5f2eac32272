/*
 * Gives each top bar element its own bit, so that one value can name several.
 */
namespace Duvo.Game.Ui.PlayerInfo;

/// <summary>The elements of the menu's top bar.</summary>
[Flags]
public enum EPlayerInfoDisplay
{
    AddGoldButton = 1,
    AddShardsButton = 2,
    GoldBar = 4,
    LevelBar = 8,
    SettingsButton = 16,
    ShardsBar = 32,
    AllGold = AddGoldButton | GoldBar,
    AllShard = AddShardsButton | ShardsBar,
    AllButtons = AddGoldButton | AddShardsButton | SettingsButton,
    All = AllGold | AllShard | LevelBar | SettingsButton,
    /// <summary>
    /// Drops the bar but keeps its add button: 63 &amp; ~32 = 31.
    /// </summary>
    AllButShardsBar = All & ~ShardsBar,
    AllButLevelBar = All & ~LevelBar,
    AllButGoldBar = All & ~GoldBar,
}
