namespace Duvo.Game.Tutorial.Hints;

/// <summary>What the hint bubble shows, and where. The texts arrive translated.</summary>
public sealed class HintPromptControllerInfo(
    HintPromptControllerInfo.EHintSide side,
    string title,
    string text,
    IHintPromptPositioner positioner,
    bool showTapToContinue = false) : IScreenControllerInfo
{
    /// <summary>The bubbles that the hint screen offers.</summary>
    public enum EHintSide
    {
        Left,
        Right,
        Top,
        BottomFloat,
        RightFloat,
        LeftFloat,
        LeftAlignBottomFloat,
    }

    public EHintSide Side { get; } = side;
    public string Title { get; } = title;
    public string Text { get; } = text;
    public IHintPromptPositioner Positioner { get; } = positioner;
    public bool ShowTapToContinue { get; } = showTapToContinue;
}
