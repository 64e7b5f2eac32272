namespace Duvo.Game.Presentation.Sequences;

/// <summary>Runs the battle's short staged pieces. Each run is a fresh copy of a template, which a task can wait on.</summary>
public interface IScriptedSequenceModule : IBaseGameplayModule
{
    T Execute<T>(params object?[] args)
        where T : BaseScriptedSequence;

    /// <summary>Switching them off interrupts the running optional sequence and shortens later ones.</summary>
    void ToggleOptionalEvent(bool enable);

    BaseScriptedSequence Execute(SequenceId id, params object?[] args);
}
