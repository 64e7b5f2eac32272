/*
 * Execute starts Run, which waits for RunBatches, which in turn takes the batches of
 * DepedencyResolver one at a time through RunBatch. Modules of one batch run side by side, and the
 * next batch starts only if none of them failed. HasError and initializedModules carry the outcome
 * between these tasks, and the killer watches whichever batch was started last.
 */
namespace Duvo.Game.App.Modules;

/// <summary>Initialises modules batch by batch. After a failure it can be executed again and runs only what has not succeeded.</summary>
public sealed class ModuleInitilization
{
    private readonly IBaseModule[] modules;
    private readonly List<IBaseModule> initializedModules = [];
    private readonly InitilizationKiller initilizationKiller;
    private long totalTime;

    public ModuleInitilization(IBaseModule[] modules)
    {
        // Without a repeated id, FirstOrDefault yields an empty pair whose Key is null, so the
        // pattern does not match.
        if (modules.CountBy(module => module.Id).FirstOrDefault(id => id.Value > 1).Key is { } repeated)
        {
            throw new ArgumentException($"Two modules have the id {repeated}.", nameof(modules));
        }

        this.modules = modules;
        initilizationKiller = GameEngine.AddComponent<InitilizationKiller>();
    }

    /// <summary>Raised for each module that succeeds, with the number done so far, the total and a message.</summary>
    public event Action<int, int, string>? Update;

    /// <summary>The last run stopped before every module was ready.</summary>
    public bool HasError { get; private set; }

    public TaskHandle Execute() => GameEngine.TaskRunner(Run());

    private IEnumerator Run()
    {
        HasError = false;
        var initProcess = GameEngine.TaskRunner(RunBatches());
        yield return initProcess;

        // Adds an exception that ended RunBatches, such as a circular dependency, to the failures
        // it recorded itself.
        HasError |= initProcess.IsFaulted;
        initilizationKiller.SetModule([]);
        if (!HasError)
        {
            Log.Warning($"totalTime: {totalTime}");
            // After a failure the killer stays, because the next Execute needs it.
            initilizationKiller.Destroy();
        }
    }

    private IEnumerator RunBatches()
    {
        // An error left from the previous run would end the wait in RunBatch at once and count as
        // a new failure.
        Array.ForEach(modules, module => module.ResetError());
        foreach (var batch in DepedencyResolver.Resolve(modules))
        {
            yield return RunBatch(batch);
            foreach (var failed in batch.Where(module => module.HasInitilizationError))
            {
                HasError = true;
                Log.Error($"Error in module {failed.GetType().Name} :: {failed.InitilizationError?.Error}");
            }

            if (HasError)
            {
                yield break;
            }
        }
    }

    private IEnumerator RunBatch(IBaseModule[] batch)
    {
        var started = Array.FindAll(batch, module => !module.InitSuccess);
        Array.ForEach(started, module => module.Initialize());
        initilizationKiller.SetModule(started);
        // Waits in array order, not in order of completion, so a slow first module delays the
        // Update of faster ones behind it.
        foreach (var module in started)
        {
            while (!module.HasInitilizationError && !module.InitComplete)
            {
                yield return null;
            }

            if (!module.HasInitilizationError)
            {
                // Adds up each module's own duration, not elapsed time: two that ran side by side
                // for 300 and 200 add 500.
                totalTime += module.InitEndTime - module.InitBeginTime;
                initializedModules.Add(module);
                Update?.Invoke(initializedModules.Count, modules.Length, "");
            }
        }
    }
}
