namespace Duvo.Game.Ui.Layouts;

/// <summary>A grid whose incomplete last line is aligned by itself, so that two cards under three sit centred.</summary>
public sealed class AdjustedGridLayoutGroup : GridLayout
{
    protected override bool AlignsLastLine => true;
}
