namespace Duvo.Game.Deck.HeroTab;

/// <summary>What a hero is to the player.</summary>
public enum EHeroState { Available, Equipped, Locked }
