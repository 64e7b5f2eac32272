namespace Duvo.Game.Entities.Statuses;

/// <summary>What an effect, or a visual, sees of the running status that it belongs to.</summary>
public interface ICompositeStatus
{
    /// <summary>Each handler gives the restrictions that it puts on the owner right now.</summary>
    event Func<IReadOnlyList<EStatusRestriction>>? GetRestrictionList;

    event Action? onStackChanged;

    /// <summary>Who put the status on.</summary>
    EntityId Source { get; }

    int Stack { get; }
    int Duration { get; }
    StatusData Data { get; }

    /// <summary>Adds or takes stacks; the status ends with its last one.</summary>
    void ModifyStack(int count);

    void ModifyDuration(int count);

    void ConsumeStack();

    bool HasRestriction(EStatusRestriction restriction);
}
