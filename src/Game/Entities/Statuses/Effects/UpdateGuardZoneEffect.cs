namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How an <see cref="UpdateGuardZoneEffect"/> is authored.</summary>
public sealed class UpdateGuardZoneEffectData : BaseStatusEffectData
{
    public override BaseStatusEffect CreateEffect(StatusContext context) => new UpdateGuardZoneEffect(context);
}

/// <summary>Redraws the guard zones when its status comes and goes. List it after the effect that changes the guard range.</summary>
public sealed class UpdateGuardZoneEffect(StatusContext context) : BaseStatusEffect(context)
{
    public override void OnApply() => UpdateGuardZone();

    public override void Dispose() => UpdateGuardZone();

    // A unit gets its first statuses before it is placed, and placing it draws the zones anyway.
    private void UpdateGuardZone()
    {
        if (InMatch.Grid.IsOnBoard(OwnerEntityId))
            GamePlayEngine.Module<IGuardZoneModule>().UpdateGuardZones(InMatch.OwnerOf(OwnerEntityId));
    }
}
