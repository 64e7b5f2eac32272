namespace Duvo.Game.Ui;

/// <summary>The screen manager together with the looks that screens share: the colours of each rarity and time of day.</summary>
public interface IUILooks : IUIModule
{
    UIVisualConfig VisualConfig { get; }
}
