namespace Duvo.Game.Ui.Controls;

/// <summary>How the bar under a card looks.</summary>
public enum ECardUpgradeState { Normal, CanUpgrade, Maxed }
