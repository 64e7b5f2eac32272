namespace Duvo.Game.Backend;

/// <summary>The player bought a skin.</summary>
public sealed class AnalyticPurchaseSkinEvent() : TierAndLevelEvent("Shop_Skin_Bought");
