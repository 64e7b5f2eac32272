namespace Duvo.Game.App.Modules;

/// <summary>Stops the modules of the running batch that take longer than their time-out.</summary>
public sealed class InitilizationKiller : Component
{
    private IBaseModule[] modules = [];

    public void SetModule(IBaseModule[] batch) => modules = batch;

    protected override void Update()
    {
        var now = TimeUtil.Epoch;
        foreach (var module in modules)
        {
            var isRunning = !module.HasInitilizationError && !module.InitComplete;
            if (isRunning && module.InitTimeout > 0 && now - module.InitBeginTime > module.InitTimeout)
            {
                module.ForceKillInitialize();
            }
        }
    }
}
