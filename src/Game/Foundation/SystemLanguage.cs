namespace Duvo.Game.Foundation;

/// <summary>The languages that a device may be set to and that the game can tell apart.</summary>
public enum SystemLanguage
{
    English,
    French,
    German,
    Spanish,
    Italian,
    Portuguese,
    Russian,
    Japanese,
    Korean,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
