namespace Duvo.Game.Data;

/// <summary>How rare a card is; rarer cards have fewer levels.</summary>
public enum ERarity
{
    Undetermined = -1,
    Common,
    Rare,
    Epic,
    Legendary,
}
