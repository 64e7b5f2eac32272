namespace Duvo.Game.Backend;

/// <summary>The player bought coins.</summary>
public sealed class AnalyticConvertCurrencyEvent(int quantity)
    : TierAndLevelEvent(quantity is 1000 or 10000 or 100000 ? $"Shop_Converted_{quantity}" : "");
