namespace Duvo.Game.Shop;

/// <summary>What the offer prompt presents: one offer, or the week-long event.</summary>
public sealed class SpecialOfferPromptControllerInfo : IScreenControllerInfo
{
    /// <summary>Runs when the prompt is destroyed.</summary>
    public Action? onClose;

    public OfferDto? offer;
    public WeekLongDto? weekLongInfo;
}
