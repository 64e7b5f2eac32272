namespace Duvo.Server.Inventory;

/// <summary>The things that a player either owns or does not. The numbers are stored.</summary>
public enum EPossession
{
    Hero = 0,
    Skin = 1,
    Emote = 2,
    StarterPack = 3,
}
