/*
 * Swaps a model's materials and footer together, on demand or when the clock's cycle changes.
 * OnStart applies the current state if GamePlayEngine is enabled, then subscribes to changes, and
 * OnDestroy unsubscribes. Swap throws when no look has the wanted type, before it has changed
 * anything.
 */
namespace Duvo.Game.Ui.Displays;

/// <summary>Gives a model the materials of one of its looks. In a match it follows day and night by itself.</summary>
public sealed class MaterialSwapper : Component
{
    public MaterialData[] materialsData = [];
    public Node[] allFooters = [];

    private IClockModule? clock;

    public void Swap(MaterialData.MaterialType materialDataType)
    {
        var look = materialsData.First(data => data.type == materialDataType);
        foreach (var entry in look.matsForRenderer) entry.renderer.materials = entry.materials;
        // Only listed footers are hidden, so a look's footer must be in allFooters to vanish at
        // the next swap.
        foreach (var footer in allFooters) footer.SetActive(false);
        look.footerObject?.SetActive(true);
    }

    public void OnClockCycleUpdate(IClockState clockState) =>
        Swap(clockState.IsDay ? MaterialData.MaterialType.DAY : MaterialData.MaterialType.NIGHT);

    protected override void OnStart()
    {
        clock = GamePlayEngine.Module<IClockModule>();
        if (GamePlayEngine.IsEnabled) OnClockCycleUpdate(clock.EffectiveState);
        clock.ClockCycleUpdate += OnClockCycleUpdate;
    }

    protected override void OnDestroy() => clock?.ClockCycleUpdate -= OnClockCycleUpdate;
}
