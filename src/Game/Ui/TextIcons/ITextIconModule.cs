namespace Duvo.Game.Ui.TextIcons;

/// <summary>Turns the tags of translated texts, such as <c>{HardCurrency}</c>, into a label's markup.</summary>
public interface ITextIconModule : IBaseModule
{
    TextIconModuleConfig Config { get; }

    /// <summary>The markup of one tag, braces included; empty for an unknown tag.</summary>
    string GetIcon(string tag);

    string IconizeAndColorize(string text, bool boldColorizeText = false);
}
