namespace Duvo.Game.Presentation.Sequences;

/// <summary>Runs the battle's short staged pieces. Each run is a fresh copy of a template, which a task can wait on.</summary>
public interface IScriptedSequenceModule : IMatchSequences
{
    T Execute<T>(params object?[] args)
        where T : BaseScriptedSequence;

    BaseScriptedSequence Execute(SequenceId id, params object?[] args);
}
