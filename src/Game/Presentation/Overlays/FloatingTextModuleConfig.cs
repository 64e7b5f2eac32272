namespace Duvo.Game.Presentation.Overlays;

/// <summary>The template of a floating text, and the wording of refused actions.</summary>
public sealed class FloatingTextModuleConfig : Asset
{
    public FloatingTextItem floatingTextModel = null!;
    public List<ErrorLocEntry> errorsLoc = [];
}

[Content]
public sealed class ErrorLocEntry
{
    public EUserActionError Error { get; init; }

    /// <summary>The term of the text.</summary>
    public string Description { get; init; } = "";
}
