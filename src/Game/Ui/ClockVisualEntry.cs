namespace Duvo.Game.Ui;

/// <summary>How a time of day looks on cards and in prompts.</summary>
[Content]
public sealed class ClockVisualEntry
{
    public EClockCycle clockCycle;
    public TextureId iconTextureId = TextureId.Invalid;
    public TextureId frameTextureId = TextureId.Invalid;
    public Color textColor = Color.White;
    [LocId] public string clockCycleLocId = "";
}
