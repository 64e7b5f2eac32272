using Duvo.Game.Presentation.Vfx.Components;

namespace Duvo.Game.Presentation.Portals;

/// <summary>Runs the portal effect's two animations and reports the cues of their clips.</summary>
public sealed class PortalVfx : Component
{
    public Animator portalAnimation = null!;

    private string? trigger;

    public event Action? Spawned;

    /// <summary>The moment at which the hero vanishes into the portal.</summary>
    public event Action? Despawned;

    public event Action? Complete;

    private FxEvent Cues => field ??= Node.GetInChildren<FxEvent>(includeInactive: true)!;

    /// <summary>Finds the component in an effect that may not be showing yet.</summary>
    public static PortalVfx Of(VfxObject vfx) => vfx.Node.GetInChildren<PortalVfx>(includeInactive: true)!;

    public void PlaySpawn() => Trigger("spawn");

    public void PlayUnSpawn() => Trigger("unspawn");

    protected override void OnEnable()
    {
        Cues.StringEvent += OnCue;
        if (trigger is not null)
        {
            portalAnimation.SetTrigger(trigger);
        }
    }

    protected override void OnDisable() => Cues.StringEvent -= OnCue;

    private void Trigger(string name)
    {
        trigger = name;
        portalAnimation.SetTrigger(name);
    }

    private void OnCue(string cue)
    {
        var listeners = cue switch
        {
            "spawn" => Spawned,
            "despawn" => Despawned,
            "done" => Complete,
            _ => null,
        };
        listeners?.Invoke();
    }
}
