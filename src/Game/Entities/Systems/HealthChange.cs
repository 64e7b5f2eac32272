/*
 * Turns the amount of a hit or heal into points, then shows and reports the outcome for the damage
 * and healing systems.
 */
namespace Duvo.Game.Entities.Systems;

/// <summary>What hits and heals have in common.</summary>
internal static class HealthChange
{
    private const float TextOffset = 1;

    /// <summary>
    /// A percentage is taken of the target's maximum hit points, however few are left.
    /// </summary>
    public static int ToPoints(int amount, EEffectNumberType type, Entity target) => type == EEffectNumberType.Percentage
        ? InMatch.Percent(amount, InMatch.Stats.GetStatInfo(target.statsPackId, EStat.HitPoints).Max)
        : amount;

    public static void Show(EntityId target, int points, FloatingTextType type) =>
        GamePlayEngine.Module<IFloatingTextModule>().AddFloatingText(target, Numbers.Whole(points), type, TextOffset);

    public static void Report(EntityId target, int health) => InMatch.Command<UpdateEntityHealthEvent>().SendEvent(target, health);
}
