namespace Duvo.Game.Ui;

/// <summary>Reports a page view each time the deck preview panel that carries it is shown.</summary>
public sealed class DeckPreview : Component
{
    protected override void OnEnable() => GameEngine.Module<IAnalyticsModule>().TrackEvent(new AnalyticPageViewEvent("PV_Deck_Preview"));
}
