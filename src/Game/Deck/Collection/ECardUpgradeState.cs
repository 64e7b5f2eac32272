namespace Duvo.Game.Deck.Collection;

/// <summary>How the bar under a card looks.</summary>
public enum ECardUpgradeState { Normal, CanUpgrade, Maxed }
