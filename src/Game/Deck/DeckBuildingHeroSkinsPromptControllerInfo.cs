namespace Duvo.Game.Deck;

/// <summary>The skin to show first. Without one it is the equipped day skin.</summary>
public sealed class DeckBuildingHeroSkinsPromptControllerInfo : IScreenControllerInfo
{
    public SkinId activeSkinId = SkinId.Invalid;
}
