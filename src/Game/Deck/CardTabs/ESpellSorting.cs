namespace Duvo.Game.Deck.CardTabs;

/// <summary>The orders of the spell collection, as the sort button goes through them.</summary>
public enum ESpellSorting { Level, ManaCost, Rarity }
