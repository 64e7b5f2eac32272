/*
 * Starts presentation sequences from the templates that the config holds, found either by class or
 * by id. Both Execute overloads and the named shortcuts end in Run, which sets up a copy of the
 * template and keeps it in running until its Completed event takes it out through Release.
 * activeSequence is the latest one still running after its start, and the only one that
 * ToggleOptionalEvent can cut short. Initialize_Internal fills the two lookups, so it has to run
 * before the first Execute.
 */
namespace Duvo.Game.Presentation.Sequences;

/// <inheritdoc cref="IScriptedSequenceModule"/>
public sealed class ScriptedSequenceModule(AssetPath configPath) : BaseGameplayModule<ScriptedSequenceConfig>(configPath),
    IScriptedSequenceModule
{
    private readonly List<BaseScriptedSequence> running = [];
    private Dictionary<Type, BaseScriptedSequence> sequencesByType = [];
    private Dictionary<SequenceId, BaseScriptedSequence> sequenceById = [];
    private BaseScriptedSequence? activeSequence;
    private bool ignoreOptionalEvents;

    public T Execute<T>(params object?[] args)
        where T : BaseScriptedSequence
    {
        Log.Info($"{nameof(ScriptedSequenceModule)}::Execute -- {typeof(T).Name}");
        return (T)Run(sequencesByType[typeof(T)], args);
    }

    public BaseScriptedSequence Execute(SequenceId id, params object?[] args)
    {
        Log.Info($"{nameof(ScriptedSequenceModule)}::Execute -- {id}");
        return Run(sequenceById[id], args);
    }

    public IEnumerator PlayIntroduction() => Execute<IntroductionSequence>();

    public IEnumerator FocusOnTurnBegin(EntityId hero) => Execute<FocusHeroOnTurnBeginSequence>(hero);

    public IEnumerator FocusOnSpawn(EntityId hireling) => Execute<FocusOnEntitySpawnSequence>(hireling);

    public IEnumerator FocusOnUnitClick(EntityId unit) => Execute<FocusOnUnitClickSequence>(unit);

    public IEnumerator PlayHeroKill(EntityId hero) => Execute<KillHeroSequence>(hero);

    public IEnumerator PlayHirelingKill(EntityId hireling) => Execute<KillMinionSequence>(hireling);

    public IEnumerator PlayPortalEntry(PlayerId winner) => Execute<EnterPortalSequence>(winner);

    public IEnumerator Play(SequenceId id, params object?[] args) => Execute(id, args);

    public void ToggleOptionalEvent(bool enable)
    {
        ignoreOptionalEvents = !enable;
        // Only the active sequence is interrupted; later ones learn of the setting through the
        // flag that Run passes to them. Enabling again restarts nothing.
        if (!enable && activeSequence is { Optional: true })
        {
            activeSequence.Interupt();
        }
    }

    public override void OnDisable()
    {
        base.OnDisable();

        // The board and the camera are gone, so no sequence may take another step.
        foreach (var sequence in running.ToArray())
        {
            // The loop walks a snapshot, because Release removes a sequence from running if the
            // interruption completes it.
            sequence.Interupt();
        }
    }

    protected override IEnumerator Initialize_Internal()
    {
        // ToDictionary throws on a duplicate key, so a class or an id that occurs twice in the
        // config stops the initialization.
        sequencesByType = Config.Sequences.ToDictionary(entry => entry.Sequence.GetType(), entry => entry.Sequence);
        sequenceById = Config.Sequences.ToDictionary(entry => entry.Id, entry => entry.Sequence);
        yield break;
    }

    private BaseScriptedSequence Run(BaseScriptedSequence template, object?[] args)
    {
        var sequence = (BaseScriptedSequence)template.Copy();
        // Init stores the arguments in the sequence itself, so it is called on the copy and not on
        // the shared template.
        sequence.Init(args);
        // Release is attached and the sequence listed before Execute, since a short sequence can
        // complete within that call and must then be found in the list.
        sequence.Completed += _ => Release(sequence);
        running.Add(sequence);
        sequence.Execute(ignoreOptionalEvents);

        // One that is over already, such as a shake, must not shield the running one from the player's pan.
        if (running.Contains(sequence))
        {
            activeSequence = sequence;
        }

        return sequence;
    }

    private void Release(BaseScriptedSequence sequence)
    {
        running.Remove(sequence);
        // An older sequence that ends must not clear a newer one that has become active.
        if (activeSequence == sequence)
        {
            activeSequence = null;
        }
    }
}
