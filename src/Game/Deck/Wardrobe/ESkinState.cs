namespace Duvo.Game.Deck.Wardrobe;

/// <summary>What a skin is to the player.</summary>
public enum ESkinState { Equipped, Available, Locked }
