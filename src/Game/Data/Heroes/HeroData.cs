/*
 * Pairs a hero's menu definition with its board definition and holds its roster flags, which
 * HeroModule updates.
 */
namespace Duvo.Game.Data;

/// <summary>A hero of the roster.</summary>
public sealed class HeroData
{
    public required HeroDefinition heroDefinition;
    public required EntityDefinition boardObjectDefinition;
    public bool isEnabled;
    public bool isOwned;
    public bool isTutorial;
}
