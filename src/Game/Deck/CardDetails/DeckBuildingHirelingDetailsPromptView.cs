namespace Duvo.Game.Deck.CardDetails;

/// <summary>A hireling in full: its stats and what it does by day and by night.</summary>
public sealed class DeckBuildingHirelingDetailsPromptView : DeckBuildingCardDetailsPromptView
{
    public Label dayEffectTxt = null!, nightEffectTxt = null!;
    public HeroStatsGrid statsGrid = null!;
}
