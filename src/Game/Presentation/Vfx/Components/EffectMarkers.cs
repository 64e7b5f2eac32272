namespace Duvo.Game.Presentation.Vfx.Components;

/// <summary>Reports the end of an effect's clip, one frame after it.</summary>
public sealed class FXDoneEventListener : Component
{
    public event Action? OnFXDone;

    public void FXDone() => StartTask(RaiseNextFrame());

    private IEnumerator RaiseNextFrame()
    {
        yield return null;
        OnFXDone?.Invoke();
    }
}

/// <summary>Reports the two moments of the hammer's war cry.</summary>
public sealed class FearTheHammerFX : Component
{
    public event Action? OnSpawnMoveDebuff;

    public event Action? OnSpawnAttackBuff;

    public void SpawnMoveDebuff() => OnSpawnMoveDebuff?.Invoke();

    public void SpawnAttackBuff() => OnSpawnAttackBuff?.Invoke();
}

/// <summary>Reports the two halves of a teleport effect's clip.</summary>
public sealed class TeleportFX : Component
{
    public event Action? onTeleportIn;

    public event Action? onTeleportOut;

    public void TeleportIn() => onTeleportIn?.Invoke();

    public void TeleportOut() => onTeleportOut?.Invoke();
}

/// <summary>Reports one marked moment of an effect's clip.</summary>
public sealed class TriggerEventFX : Component
{
    public event Action? onTriggerEvent;

    public void TriggerEvent() => onTriggerEvent?.Invoke();
}

/// <summary>Names the parts of a beam effect.</summary>
public sealed class FumeBeamFX : Component
{
    public LineRenderer lineRenderer = null!;
    public Node beamEnd = null!;
}
