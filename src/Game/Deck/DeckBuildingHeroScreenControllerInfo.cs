namespace Duvo.Game.Deck;

/// <summary>The time of day in which the hero tab shows the hero.</summary>
public sealed class DeckBuildingHeroScreenControllerInfo : IScreenControllerInfo
{
    public EClockCycle clockCycle = EClockCycle.Day;
}
