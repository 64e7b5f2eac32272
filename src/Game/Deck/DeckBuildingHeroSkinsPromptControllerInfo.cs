namespace Duvo.Game.Deck;

/// <summary>The skin to show first. Without one it is the equipped day skin.</summary>
public sealed class DeckBuildingHeroSkinsPromptControllerInfo : IScreenControllerInfo
{
    public SkinId activeSkinId = SkinId.Invalid;

    /// <summary>The time of day that the hero tab showed, to go back to if no skin is looked at.</summary>
    public EClockCycle clockCycle = EClockCycle.Day;
}
