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

    /// <summary>What on the board the words speak of, if anything.</summary>
    public ELessonSubject Subject { get; init; }

    /// <summary>
    /// The claim on the instruction slot that the bubble shows under. Whoever shows a bubble may claim first, so that what held the
    /// slot is put away before the bubble comes; otherwise the bubble claims it as a lesson. It is released when the bubble goes.
    /// </summary>
    public Instruction? Instruction { get; set; }

    /// <summary>
    /// The controls that take their clicks while the bubble comes: those that the lesson it belongs to lets through once it stands.
    /// None but the bubble's own otherwise, while the tutorial leads.
    /// </summary>
    public Func<Node, bool>? LetsThrough { get; init; }

    public bool LetsClickThroughWhileComing(Node control) => LetsThrough?.Invoke(control) == true;

    /// <summary>A bubble has come with this info and has taken over its claim.</summary>
    public bool IsShown { get; internal set; }
}
