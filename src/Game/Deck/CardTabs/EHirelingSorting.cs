namespace Duvo.Game.Deck.CardTabs;

/// <summary>The orders of the hireling collection.</summary>
public enum EHirelingSorting { Level, Rarity }
