namespace Duvo.Game.Presentation.Sequences;

/// <summary>The sequence templates: one for each id, and one of each class.</summary>
public sealed class ScriptedSequenceConfig : Asset
{
    public SequenceEntry[] Sequences { get; init; } = [];
}

[Content]
public sealed class SequenceEntry
{
    public SequenceId Id { get; init; }

    public BaseScriptedSequence Sequence { get; init; } = null!;
}
