namespace Duvo.Game.Presentation.Figures;

/// <summary>Makes a unit flinch whenever it loses health and lives, whatever the cause.</summary>
public sealed class HurtReaction : Component
{
    public AnimId flinch;

    private EntityId unit;
    private int health;

    protected override void OnStart()
    {
        unit = Node.Require<EntityVisual>().Instance.Id;
        var stats = GamePlayEngine.Module<IStatsModule>();
        var pack = Battle.Entities.GetEntity(unit).statsPackId;
        health = stats.GetStatValue(pack, EStat.HitPoints);

        // The pack goes with the unit, and the subscription with the pack.
        stats.RegisterStatModifiedEvent(pack, EStat.HitPoints, OnHitPoints);
    }

    private void OnHitPoints(int current, int min, int max)
    {
        if (current < health && current > min)
        {
            Battle.Animations.PlayAnim(unit, flinch);
        }

        health = current;
    }
}
