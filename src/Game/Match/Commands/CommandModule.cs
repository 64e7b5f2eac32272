/*
 * Sends the match's events and applies the queued ones one at a time. Send pushes a two-way event
 * onto the queue; UpdateQueue, started in OnEnable, has the head applied by its definition and
 * pops it only once that is over, so HasActiveCommand stays true for the whole of a command.
 * Definitions are found by code when an event is applied and by type when a caller wants to send
 * one, so a kind must be listed in the constructor to be usable. Disabling drops whatever is still
 * queued.
 */
namespace Duvo.Game.Match.Commands;

/// <inheritdoc cref="ICommandModule"/>
public sealed class CommandModule : BaseGameplayModule, ICommandModule
{
    private readonly CommandQueue queue = new();
    private readonly Dictionary<GameEventCode, IBaseEventDefinition> definitionByCode;
    private readonly Dictionary<Type, IBaseEventDefinition> definitionByType;
    private TaskHandle? loop;
    private TaskHandle? handler;

    public CommandModule()
    {
        var messages = new MessageFactory();
        IBaseEventDefinition[] definitions =
        [
            new PingEvent(messages), new EmoteEvent(messages), new MoveEvent(messages), new CastSpellEvent(messages),
            new EndTurnEvent(messages), new CreateEntityEvent(messages), new DestroyEntityEvent(messages), new StartTurnEvent(),
            new PlayerReadyEvent(messages), new GameOverEvent(), new StaticInfoEvent(), new SetupRoomEvent(messages),
            new MoveAndCastEvent(messages), new UpdateEntityPositionEvent(messages), new UpdateEntityHealthEvent(messages),
            new UpdateEntityStatusEvent(messages), new UpdateEntityActionEvent(messages), new ChangeTimeEvent(messages),
            new UpdateManaEvent(messages), new PickCollectableEvent(messages), new ForfeitGameEvent(messages), new MatchmakingEvent(),
            new LockDeckCardEvent(messages), new PauseTimerEvent(messages),
        ];
        // ToDictionary throws on a duplicate key, so two definitions that share a code fail here,
        // at construction, and not in the middle of a match.
        definitionByCode = definitions.ToDictionary(definition => definition.Code);
        definitionByType = definitions.ToDictionary(definition => definition.GetType());
    }

    public ICommandQueue Queue => queue;
    public bool BlockOutGoingCommand { get; set; }
    public bool HasActiveCommand => queue.Count > 0;

    public T GetCommand<T>() where T : IBaseEventDefinition => (T)definitionByType[typeof(T)];

    public QueueId Send(BaseCommandDto dto, GameEventCode code, GameEventConfig options)
    {
        // Pings still go out while other commands are blocked, and they are kept out of the log.
        var isPing = code == GameEventCode.ping;
        if (BlockOutGoingCommand && !isPing)
        {
            Log.Info($"Sendind command but BLOCKED by resynch: {dto.GetType().Name}");
        }
        else
        {
            if (!isPing)
                Log.Info($"Sendind command: {dto.GetType().Name}");

            GamePlayEngine.Module<IGameplayProtocolModule>().Send(dto, code, options);
        }

        // Pushed without waiting for any answer from the room, so the sender applies its own event
        // in its turn in the queue.
        return options == GameEventConfig.TwoWay ? queue.Push(code, dto) : QueueId.Invalid;
    }

    /// <summary>
    /// The check runs at the call and not inside the task, so waiting for an entry that has already
    /// been popped throws at once.
    /// </summary>
    public TaskHandle WaitForCommandComplete(QueueId queueId) => queue.Contains(queueId)
        ? StartTask(WaitWhileQueued(queueId))
        : throw new InvalidOperationException("Cannot wait for a non existing command to complete");

    public TaskHandle? ProcessCommand(GameEventCode code, BaseCommandDto dto) => definitionByCode.TryGetValue(code, out var definition)
        ? definition.HandleReceivedDto(dto)
        : throw new NotSupportedException($"GameEventCode '{code.Code}-{code.DebugName}' is not implemented");

    public override void OnDisable()
    {
        // The loop and the handler it waits for are separate tasks, so each is stopped. Emptying
        // the queue then also ends the tasks in WaitWhileQueued, which no longer find their id.
        loop?.Stop();
        handler?.Stop();
        queue.Clear();
        base.OnDisable();
    }

    protected override IEnumerator OnEnable()
    {
        queue.Clear();
        loop = StartTask(UpdateQueue());
        yield break;
    }

    private IEnumerator UpdateQueue()
    {
        while (true)
        {
            // Both clients must meet each event with the turn's start behind them, however long its effects take on each.
            if (!HasActiveCommand || GamePlayEngine.Module<IGameFlowModule>().IsTurnStarting)
            {
                yield return null;
                continue;
            }

            handler = TryProcess(queue.Head);
            // The head stays queued while its handler runs. One with no task, or with a finished
            // one, is still held until the next frame, so quick commands are applied one per
            // frame.
            yield return handler is { IsDone: false } ? handler : null;
            queue.PopHead();
        }
    }

    /// <summary>One bad event must not freeze the match: the next resync repairs whatever it left half done.</summary>
    private TaskHandle? TryProcess(CommandQueueEntry entry)
    {
        try
        {
            // A code without a definition throws here as well; the null returned after logging
            // lets the loop pop the entry and go on to the next.
            return ProcessCommand(entry.Code, entry.Dto);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }

    private IEnumerator WaitWhileQueued(QueueId queueId)
    {
        while (queue.Contains(queueId))
            yield return null;
    }
}
